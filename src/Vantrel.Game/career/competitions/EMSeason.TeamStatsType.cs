namespace VantrelGame;

public partial class EMSeason
{
    /// <summary>The team statistics that are ranked; count closes the list.</summary>
    public enum TeamStatsType
    {
        teamWinRating = 0,
        count = 1,
    }
}
