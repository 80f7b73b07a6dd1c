/*
 * Gathers the sponsor tables that ConfigTables.Load reads as one asset and CfgManager exposes as
 * AllSponsors; worlds on the shipped content share the instance, so a change made in place would
 * reach them all.
 */
namespace VantrelGame;

/// <summary>Sponsors, contracts and offers, cup sponsors and cup sponsor scores.</summary>
public class CFGSponsorAll : EMData
{
    public float[] SponsorWeight = [];
    public OrderedDictionary<int,CFGSponsor> Sponsor = new();
    public OrderedDictionary<int,ConfigList<CFGSponsorContract>> SponsorContract = new();
    public OrderedDictionary<int,ConfigList<CFGSponsorContractWeight>> SponsorContractWeight = new();
    public OrderedDictionary<int,CFGCupSponser> CupSponser = new();
    public OrderedDictionary<int,CFGCupIntergral> CupIntergral = new();
    public ConfigList<CFGCupSponsorScore> CupSponsorScore = new();
}
