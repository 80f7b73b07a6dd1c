namespace VantrelGame;

/// <summary>What one unwatched game came to: the winning side, its length, the kills, whether a Nexus fell or the game ran to the time cap.</summary>
public sealed record MobaGameOutcome(int Seed, int Winner, int Ticks, bool TimeCap, bool NexusFell, int Kills, int MostKillsOfOnePlayer)
{
    public float Minutes => Ticks * 3 / 60f;
}
