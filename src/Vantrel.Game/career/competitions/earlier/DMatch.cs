namespace VantrelGame.EarlierLeague;

/// <summary>An older-model match: when, between which two teams (side 1, side 2), of which kind, and its result.</summary>
[Serializable]
public class DMatch
{
    public int id;
    public DateTime date;
    public int[] teamId = new int[2];
    public int matchType;
    public DMatchResult? result;
}
