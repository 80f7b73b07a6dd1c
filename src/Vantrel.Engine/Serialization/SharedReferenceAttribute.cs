namespace Vantrel.Engine.Serialization;

/// <summary>
/// Instances of this class (and its subclasses) reached more than once in one graph are written once and
/// referred to afterwards, so they come back as one shared instance; cycles through them are allowed.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class SharedReferenceAttribute : Attribute
{
}
