namespace VantrelGame.EarlierLeague;

/// <summary>One season of an older-model competition: when it starts and which teams signed up.</summary>
[Serializable]
public class DSeason
{
    public int competitionId;
    public int startYear;
    public int startDayIndex;
    public List<int> teams = new();

    public int GetSeasonId() => GetSeasonId(startYear, startDayIndex, competitionId);

    public static int GetSeasonId(int startYear, int startDayIndex, int competitionId) =>
        startYear * 1000000 + startDayIndex * 1000 + competitionId;
}
