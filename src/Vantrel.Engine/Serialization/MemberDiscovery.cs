/*
 * Finds the saved members of a type by reflection and builds a codec for each. Discover walks the
 * inheritance chain, takes each level's members from SavedMembers, and has Build close the generic
 * Create over the member's value type. SavedMemberTypes goes through the same members but yields
 * only their types, without building codecs or checking names and accessors.
 */
using System.Reflection;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// Which members of a type are saved: public fields and fields marked [Saved] or [SerializeField], unless marked
/// [NonSerialized]; properties only when marked [Saved]. Base classes come first, each in declaration order.
/// </summary>
internal static class MemberDiscovery
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out of each level; otherwise a public base field would
    /// turn up again in the derived class and fail the duplicate check.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly MethodInfo CreateMethod = typeof(MemberDiscovery).GetMethod(nameof(Create), BindingFlags.NonPublic | BindingFlags.Static)!;

    public static MemberCodec[] Discover(Type type)
    {
        // The stack reverses the walk: for C : B : A it is pushed C, B, A and enumerated A, B, C.
        var levels = new Stack<Type>();
        for (var level = type; level != null && level != typeof(object) && level != typeof(ValueType); level = level.BaseType)
        {
            levels.Push(level);
        }
        var members = new List<MemberCodec>();
        var names = new HashSet<string>();
        foreach (var level in levels)
        {
            foreach (var member in SavedMembers(level))
            {
                // Names must be unique over the whole chain, so private marked fields of the same
                // name in a base and a derived class clash, although C# allows them.
                if (!names.Add(member.Name))
                {
                    throw new ObjectSerializerException($"{type.Name} has two saved members named {member.Name}");
                }
                members.Add(Build(member));
            }
        }
        return members.ToArray();
    }

    /// <summary>The declared types of the saved members of a type and its base classes.</summary>
    public static IEnumerable<Type> SavedMemberTypes(Type type)
    {
        // Runs lazily and from the derived class up, the reverse of the order in Discover.
        for (var level = type; level != null && level != typeof(object) && level != typeof(ValueType); level = level.BaseType)
        {
            foreach (var member in SavedMembers(level))
            {
                yield return member is PropertyInfo property ? property.PropertyType : ((FieldInfo)member).FieldType;
            }
        }
    }

    private static IEnumerable<MemberInfo> SavedMembers(Type level)
    {
        var fields = level.GetFields(Declared)
            .Where(f => !f.IsLiteral && !f.IsDefined(typeof(NonSerializedAttribute))
                && (f.IsPublic || f.IsDefined(typeof(SavedAttribute)) || f.IsDefined(typeof(SerializeFieldAttribute))));
        var properties = level.GetProperties(Declared).Where(p => p.IsDefined(typeof(SavedAttribute)));
        // Reflection promises no order, so the metadata token supplies the declaration order;
        // within a level, fields precede properties.
        return fields.OrderBy(f => f.MetadataToken).Cast<MemberInfo>()
            .Concat(properties.OrderBy(p => p.MetadataToken));
    }

    private static MemberCodec Build(MemberInfo member)
    {
        Type valueType;
        if (member is PropertyInfo property)
        {
            // Passing true finds non-public accessors as well, so a private setter is enough.
            if (property.GetIndexParameters().Length > 0 || property.GetGetMethod(true) == null || property.GetSetMethod(true) == null)
            {
                throw new ObjectSerializerException($"The saved property {member.DeclaringType!.Name}.{member.Name} needs a getter and a setter and no index");
            }
            valueType = property.PropertyType;
        }
        else
        {
            valueType = ((FieldInfo)member).FieldType;
        }
        try
        {
            return (MemberCodec)CreateMethod.MakeGenericMethod(valueType).Invoke(null, [member])!;
        }
        catch (TargetInvocationException e) when (e.InnerException is ObjectSerializerException inner)
        {
            // Invoke wraps what Create throws; unwrapping it keeps the serializer's own message
            // and adds this member to the path. Other exceptions stay wrapped.
            throw inner.Within("." + member.Name);
        }
    }

    private static MemberCodec Create<TValue>(MemberInfo member) =>
        new TypedMemberCodec<TValue>(member, Accessors.Setter<TValue>(member), CodecRegistry.Get<TValue>());
}
