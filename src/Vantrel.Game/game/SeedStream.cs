namespace VantrelGame;

/// <summary>The purposes a career's seed is split into; each draws from a generator of its own.</summary>
public enum SeedStream
{
    Career = 1,
    Engine = 2,
    Match = 3,
    Cosmetic = 4,
}
