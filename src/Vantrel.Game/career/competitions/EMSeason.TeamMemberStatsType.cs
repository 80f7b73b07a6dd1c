namespace VantrelGame;

public partial class EMSeason
{
    /// <summary>The member statistics that are ranked; count closes the list and has no ranking.</summary>
    public enum TeamMemberStatsType
    {
        rating = 0,
        kill = 1,
        assist = 2,
        dead = 3,
        count = 4,
    }
}
