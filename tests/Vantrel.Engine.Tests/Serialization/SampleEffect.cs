/*
 * An abstract base whose two declared subclasses are saved under the names damage and heal.
 */
using Vantrel.Engine.Serialization;

namespace Vantrel.Engine.Tests.Serialization;

[SavedDerivedType(typeof(DamageEffect), "damage")]
[SavedDerivedType(typeof(HealEffect), "heal")]
public abstract class SampleEffect
{
    public int Power;
}
