namespace VantrelGame;

/// <summary>Best-of counts of cup rounds.</summary>
public enum EMCupCompetitionSystem
{
    NONE = 0,
    BO1 = 1,
    BO2 = 2,
    BO3 = 3,
    BO5 = 5,
}
