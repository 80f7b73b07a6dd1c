namespace VantrelGame;

/// <summary>Where in its competition a match stands.</summary>
public enum CompetitionPhase
{
    Regular = 0,
    Group = 1,
    Elimination = 2,
    Relegation = 3,
    Promotion = 4,
    Cup = 5,
}
