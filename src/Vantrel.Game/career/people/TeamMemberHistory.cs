namespace VantrelGame;

/// <summary>A member who left the player's team, and the days since.</summary>
[Serializable]
public class TeamMemberHistory
{
    public int id;
    public int time;
}
