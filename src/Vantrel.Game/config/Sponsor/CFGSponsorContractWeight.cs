namespace VantrelGame;

/// <summary>Contract offers for a competition level and rank range.</summary>
public class CFGSponsorContractWeight : EMData
{
    public int competitionLevel;
    public int rankRange;
    public int[] contractLevel = [];
    public int[] contractWeight = [];
    public float attractive;
}
