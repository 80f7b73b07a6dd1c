/*
 * Validates the declarations once, in the constructor, and then answers lookups in both directions
 * from two maps that share the same layouts. A type is matched exactly, so a subclass of a
 * declared derived type is not found unless it is declared too. Discriminators are compared
 * ordinally, so case counts.
 */
namespace Vantrel.Engine.Serialization;

/// <summary>The closed set of derived types a declared type may hold, from its [SavedDerivedType] declarations.</summary>
internal sealed class DerivedTypeSet
{
    private readonly Dictionary<Type, (string Discriminator, ObjectLayout Layout)> _byType = new();
    private readonly Dictionary<string, ObjectLayout> _byDiscriminator = new(StringComparer.Ordinal);

    public DerivedTypeSet(Type declared)
    {
        // Inherited declarations can name the declared type itself or its siblings, and both are
        // dropped: if Base declares A and B, the set built for A holds neither, unless B derives
        // from A.
        var declarations = declared.GetCustomAttributes(typeof(SavedDerivedTypeAttribute), inherit: true)
            .Cast<SavedDerivedTypeAttribute>()
            .Where(a => a.DerivedType != declared && declared.IsAssignableFrom(a.DerivedType));
        foreach (var declaration in declarations)
        {
            var type = declaration.DerivedType;
            if (type.IsAbstract || type.IsInterface || type.IsValueType)
            {
                throw new ObjectSerializerException($"The saved derived type {type.Name} of {declared.Name} must be a concrete class");
            }
            var layout = CodecRegistry.Layout(type);
            if (!_byDiscriminator.TryAdd(declaration.Discriminator, layout) || !_byType.TryAdd(type, (declaration.Discriminator, layout)))
            {
                throw new ObjectSerializerException($"{declared.Name} declares the derived type {type.Name} or the discriminator \"{declaration.Discriminator}\" twice");
            }
        }
    }

    public bool TryGet(Type type, out string discriminator, out ObjectLayout layout)
    {
        // On a miss the entry is default, so both out values are null and may be used only when
        // this returns true.
        var found = _byType.TryGetValue(type, out var entry);
        (discriminator, layout) = entry;
        return found;
    }

    public bool TryGet(string discriminator, out ObjectLayout layout) => _byDiscriminator.TryGetValue(discriminator, out layout!);

    public string Known => _byDiscriminator.Count == 0 ? "none declared" : string.Join(", ", _byDiscriminator.Keys);
}
