namespace Vantrel.Engine.Serialization;

/// <summary>
/// Saves a property (through its getter and setter) or a non-public field. Public fields are saved without it;
/// properties never are unless marked.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute
{
}
