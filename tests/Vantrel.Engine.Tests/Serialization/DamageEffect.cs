/*
 * Adds a field that starts as "fire", so tests use another value, such as "ice", to see it read
 * back.
 */
namespace Vantrel.Engine.Tests.Serialization;

public sealed class DamageEffect : SampleEffect
{
    public string Element = "fire";
}
