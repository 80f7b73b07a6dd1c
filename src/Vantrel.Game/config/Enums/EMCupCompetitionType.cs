namespace VantrelGame;

/// <summary>Formats of a cup phase.</summary>
public enum EMCupCompetitionType
{
    NONE = 0,
    RoundRobinBO2 = 1,
    RoundRobin = 2,
    KnockOut = 3,
    DET = 4,
    TIDET = 5,
}
