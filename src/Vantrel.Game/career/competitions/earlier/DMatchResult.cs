namespace VantrelGame.EarlierLeague;

/// <summary>An older-model match result: each side's persons and the score.</summary>
[Serializable]
public class DMatchResult
{
    public DMatchResultPerson[] team1 = Array.Empty<DMatchResultPerson>();
    public DMatchResultPerson[] team2 = Array.Empty<DMatchResultPerson>();
    public int[] scroe = new int[2];
}
