/*
 * Adds a flag that starts as false, so a restored true must come from the saved data.
 */
namespace Vantrel.Engine.Tests.Serialization;

public sealed class HealEffect : SampleEffect
{
    public bool OverTime;
}
