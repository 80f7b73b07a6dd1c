namespace VantrelGame.EarlierLeague;

/// <summary>One member's line in an older-model match result.</summary>
[Serializable]
public class DMatchResultPerson
{
    public int teamMemberId;
    public int teamId;
    public int kill;
    public int dead;
    public int assist;
    public int rating;
}
