namespace VantrelGame;

/// <summary>Leagues, cups, cup phases and scores, match costs and revenue, cup mail texts and the season calendar.</summary>
public class CFGCompetitionAll : EMData
{
    public OrderedDictionary<int,CFGCompetition> CfgEMSeason = new();
    public OrderedDictionary<string,CFGCompetitionResult> CfgCompetitionoResult = new();
    public List<int> _cfgSeasonStartDay = new();
    public List<int> CfgSeasonEndDay = new();
    public List<CFGMatchConsume> MatchConsumeData = new();
    public List<CFGMatchRevenue> MatchRevenue = new();
    public List<CFGCup> CfgCup = new();
    public OrderedDictionary<int,CFGCupPhase> CfgCupPhase = new();
    public List<CFGCupScore> CfgCupScore = new();
    public OrderedDictionary<int,CFGEmailContent> CfgEmailContent = new();
    public OrderedDictionary<EmailType,CFGEmailMediaContent> CfgEmailMediaContent = new();
}
