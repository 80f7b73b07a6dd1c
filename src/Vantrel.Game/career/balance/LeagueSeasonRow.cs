namespace VantrelGame;

/// <summary>One team's line of a finished league table.</summary>
public sealed record LeagueSeasonRow(int TeamId, int ClubId, int Win, int Draw, int Lose)
{
    public int Matches => Win + Draw + Lose;
}
