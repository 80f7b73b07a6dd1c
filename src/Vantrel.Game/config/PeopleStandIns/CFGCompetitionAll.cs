/*
 * Groups the competition tables; CfgManager scans the match-consumption and cup lists for the
 * first match.
 */
namespace VantrelGame;

public class CFGCompetitionAll : EMData
{
    public Dictionary<int, CFGCompetition> CfgEMSeason = new();
    public List<int> _cfgSeasonStartDay = new();
    public List<CFGMatchConsume> MatchConsumeData = new();
    public List<CFGCup> CfgCup = new();
}
