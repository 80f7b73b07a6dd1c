/*
 * A SampleEffect subclass that the base does not declare for saving.
 */
namespace Vantrel.Engine.Tests.Serialization;

public sealed class UndeclaredEffect : SampleEffect
{
}
