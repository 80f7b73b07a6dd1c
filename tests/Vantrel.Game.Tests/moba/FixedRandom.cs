namespace Vantrel.Game.Tests.Moba;

/// <summary>A generator that always draws the middle: real draws 0.5, integer draws 0.</summary>
internal sealed class FixedRandom : Random
{
    public override double NextDouble() => 0.5;

    public override int Next() => 0;
}
