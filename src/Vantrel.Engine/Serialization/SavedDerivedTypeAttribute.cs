namespace Vantrel.Engine.Serialization;

/// <summary>
/// Declares one member of the closed set of derived types that a field of this type may hold, with the
/// discriminator written for it. A file can only choose among the declared types, never name one.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, AllowMultiple = true, Inherited = true)]
public sealed class SavedDerivedTypeAttribute : Attribute
{
    public SavedDerivedTypeAttribute(Type derivedType, string discriminator)
    {
        DerivedType = derivedType;
        Discriminator = discriminator;
    }

    public Type DerivedType { get; }

    public string Discriminator { get; }
}
