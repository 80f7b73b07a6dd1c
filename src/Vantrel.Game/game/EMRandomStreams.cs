using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>
/// The generators of one career, all derived from its seed, as the save keeps them: the shared career stream,
/// the engine's stream (rules that draw through the engine's generator) and the match stream that seeds each
/// match. A loaded career draws on from where it was saved.
/// </summary>
public sealed class EMRandomStreams
{
    public int seed;
    public RandomStreamState career = new();
    public RandomStreamState engine = new();
    public RandomStreamState match = new();

    public static EMRandomStreams FromSeed(int seed) => new()
    {
        seed = seed,
        career = StateOf(seed, SeedStream.Career),
        engine = StateOf(seed, SeedStream.Engine),
        match = StateOf(seed, SeedStream.Match),
    };

    /// <summary>The seed of a stream of a seed.</summary>
    public static int Derive(int seed, SeedStream stream) => SeededRandom.DeriveSeed(seed, (int)stream);

    private static RandomStreamState StateOf(int seed, SeedStream stream) => new SeededRandom(Derive(seed, stream)).State;
}
