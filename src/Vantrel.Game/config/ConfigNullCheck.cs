/*
 * Walks an object graph depth first and returns the path of the first null it meets, or null when
 * there is none. Find opens a node according to its type and Child decides whether a value ends
 * the search or is walked further, so the two call each other down the graph.
 */
using System.Collections;
using System.Reflection;

namespace VantrelGame;

/// <summary>Finds a null inside a loaded asset (a list entry or map value the serializer let through) and names its path.</summary>
internal static class ConfigNullCheck
{
    public static string? FindNull(object node) => Find(node, "$");

    private static string? Find(object node, string path)
    {
        var type = node.GetType();
        if (type.IsPrimitive || type.IsEnum || node is string)
        {
            return null;
        }
        // Maps go before the general sequence case because a dictionary is enumerable too and
        // would otherwise give positions in place of keys.
        if (node is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
            {
                var found = Child(entry.Value, path + "." + entry.Key);
                if (found != null)
                {
                    return found;
                }
            }
            return null;
        }
        if (node is IEnumerable items)
        {
            var index = 0;
            foreach (var item in items)
            {
                var found = Child(item, path + "[" + index++ + "]");
                if (found != null)
                {
                    return found;
                }
            }
            return null;
        }
        // Only public instance fields are followed; a null name in a third row gives a path like
        // $.rows[2].name.
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var found = Child(field.GetValue(node), path + "." + field.Name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    private static string? Child(object? value, string path) => value == null ? path : Find(value, path);
}
