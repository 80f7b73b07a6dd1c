namespace VantrelGame;

/// <summary>League levels, 1 lowest to 4 highest.</summary>
public enum EMLeagueType
{
    NONE = 0,
    AmateurLeague = 1,
    ChallengerLeague = 2,
    MajorLeague = 3,
    SuperLeague = 4,
}
