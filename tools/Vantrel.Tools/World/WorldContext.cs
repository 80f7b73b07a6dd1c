namespace Vantrel.Tools.World;

/// <summary>What the builders share: the one seeded generator, the texts and the names left for later tables.</summary>
public sealed class WorldContext
{
    public const int Seed = 20200119;

    public Random Random { get; } = new(Seed);

    /// <summary>The AI clubs' logos, apart from <see cref="Random"/> so that changing the logo parts moves nothing else.</summary>
    public Random LogoRandom { get; } = new(Seed + 1);

    public TextBook Texts { get; } = new();

    public List<(string Name, string Short)> SpareClubNames { get; set; } = new();

    public List<(int Hero, VantrelGame.EMGamePositionMoba Position)> HeroPositions { get; } = new();
}
