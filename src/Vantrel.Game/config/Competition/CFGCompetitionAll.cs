namespace VantrelGame;

/// <summary>Leagues, cups, cup phases and scores, match costs and revenue, cup mail texts and the season calendar.</summary>
public class CFGCompetitionAll : EMData
{
    public OrderedDictionary<int,CFGCompetition> CfgEMSeason = new();
    public OrderedDictionary<string,CFGCompetitionResult> CfgCompetitionoResult = new();
    public ConfigList<int> _cfgSeasonStartDay = new();
    public ConfigList<int> CfgSeasonEndDay = new();
    public ConfigList<CFGMatchConsume> MatchConsumeData = new();
    public ConfigList<CFGMatchRevenue> MatchRevenue = new();
    public ConfigList<CFGCup> CfgCup = new();
    public OrderedDictionary<int,CFGCupPhase> CfgCupPhase = new();
    public ConfigList<CFGCupScore> CfgCupScore = new();
    public OrderedDictionary<int,CFGEmailContent> CfgEmailContent = new();
    public OrderedDictionary<EmailType,CFGEmailMediaContent> CfgEmailMediaContent = new();
}
