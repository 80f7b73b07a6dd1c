namespace VantrelGame.EarlierLeague;

/// <summary>An older-model relegation match between a league's team and a lower league's team, each by its rank.</summary>
[Serializable]
public class DMatchRelegation : DMatch
{
    public int competitionId;
    public int competitionTeamRank;
    public int lowercompetitionId;
    public int lowercompetitionIdTeamRank;
}
