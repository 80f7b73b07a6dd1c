namespace VantrelGame.EarlierLeague;

/// <summary>The older league records' base: which league row a competition is.</summary>
[Serializable]
public class DCompetition
{
    public int competitionId;
}
