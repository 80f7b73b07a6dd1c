using System.Text.Json;

namespace VantrelGame;

/// <summary>
/// Fields of the match's authored files (map, default tactic) read from the document itself, as the object
/// serializer reads them: a missing field keeps its default. The serializer's first use alone cost a fresh
/// process's first match more than the rest of its set-up.
/// </summary>
internal static class AuthoredJson
{
    public static int Int(JsonElement element, string name, int missing) =>
        element.TryGetProperty(name, out var value) ? value.GetInt32() : missing;

    public static string Text(JsonElement element, string name, string missing) =>
        element.TryGetProperty(name, out var value) ? value.GetString() ?? missing : missing;

    /// <summary>The array's items read one by one; null when the field holds null, the default when it is missing.</summary>
    public static List<T>? List<T>(JsonElement element, string name, List<T>? missing, Func<JsonElement, T> read)
    {
        if (!element.TryGetProperty(name, out var array))
        {
            return missing;
        }
        if (array.ValueKind == JsonValueKind.Null)
        {
            return null;
        }
        var items = new List<T>(array.GetArrayLength());
        foreach (var item in array.EnumerateArray())
        {
            items.Add(read(item));
        }
        return items;
    }

    public static bool IsReadFailure(Exception e) => e is JsonException or InvalidOperationException or FormatException;
}
