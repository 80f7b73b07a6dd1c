namespace Vantrel.Game.Tests.Career.People;

/// <summary>A generator whose every draw from 0 to 1 is the one given, for a chance met or missed on purpose.</summary>
internal sealed class UnitDrawRandom(float draw) : Random
{
    public override float NextSingle() => draw;

    public override double NextDouble() => draw;
}
