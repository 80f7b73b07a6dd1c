using System.Collections;
using System.Reflection;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Serialization;

namespace Vantrel.Game.Tests.Competitions;

/// <summary>Checks for copies written by hand that must equal what a save and a load make.</summary>
internal static class SavedCopy
{
    /// <summary>Every saved value of the source differs from a new object's, so a value the copy leaves out shows in the text; no object is shared.</summary>
    public static void AssertSetAndOwn(object? source, object? copy, string path, params string[] skipped)
    {
        Assert.True(source is not null && source is not ICollection { Count: 0 }, path + " is not set");
        if (source is string || source.GetType().IsValueType)
        {
            return;
        }
        Assert.False(ReferenceEquals(source, copy), path + " is shared");
        switch (source)
        {
            case IDictionary map:
                foreach (var key in map.Keys)
                {
                    AssertSetAndOwn(map[key], ((IDictionary)copy!)[key], path + "[" + key + "]", skipped);
                }
                break;
            case IList list:
                for (var i = 0; i < list.Count; i++)
                {
                    AssertSetAndOwn(list[i], ((IList)copy!)[i], path + "[" + i + "]", skipped);
                }
                break;
            default:
                var fresh = Activator.CreateInstance(source.GetType(), nonPublic: true);
                foreach (var field in SavedFields(source.GetType()).Where(f => !skipped.Contains(f.Name)))
                {
                    var value = field.GetValue(source);
                    Assert.False(Equals(value, field.GetValue(fresh)), path + "." + field.Name + " is as in a new object");
                    AssertSetAndOwn(value, field.GetValue(copy), path + "." + field.Name, skipped);
                }
                break;
        }
    }

    private static IEnumerable<FieldInfo> SavedFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(f => !f.IsDefined(typeof(NonSerializedAttribute))
                && (f.IsPublic || f.IsDefined(typeof(SavedAttribute)) || f.IsDefined(typeof(SerializeFieldAttribute))));
}
