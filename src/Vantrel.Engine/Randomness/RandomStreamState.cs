namespace Vantrel.Engine.Randomness;

/// <summary>The whole state of a <see cref="SeededRandom"/>: kept in a save, it lets a loaded run draw on the same way.</summary>
public sealed class RandomStreamState
{
    public ulong state;
}
