namespace VantrelGame;

/// <summary>The three lanes, the bases and the two monster pits.</summary>
public enum MobaCoreLane
{
    TopLane = 0,
    MidLane = 1,
    BotLane = 2,
    Base = 3,
    Dragon = 4,
    DragonMed = 5,
    None = 6,
}
