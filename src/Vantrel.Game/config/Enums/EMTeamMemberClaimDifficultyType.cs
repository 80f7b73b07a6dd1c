namespace VantrelGame;

/// <summary>Difficulty classes used to pick claims.</summary>
public enum EMTeamMemberClaimDifficultyType
{
    NONE = 0,
    Low = 1,
    Medium = 2,
    LittleHigh = 3,
    High = 4,
    VeryHigh = 5,
    ExtremelyHigh = 6,
    Limited = 7,
    Undefined = 8,
}
