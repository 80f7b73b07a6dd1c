using System.Collections.Frozen;

namespace VantrelGame;

/// <summary>Reads enumeration names exactly as written; rows compare them letter for letter and never by number.</summary>
public static class EnumName
{
    public static bool TryParse<T>(string? text, out T value) where T : struct, Enum
    {
        if (text != null && Names<T>.All.Contains(text))
        {
            value = Enum.Parse<T>(text);
            return true;
        }
        value = default;
        return false;
    }

    /// <summary>The value of a name; an unknown name is a data error that ends the operation.</summary>
    public static T Parse<T>(string text) where T : struct, Enum =>
        TryParse<T>(text, out var value) ? value : throw new FormatException($"\"{text}\" is not a {typeof(T).Name} name.");

    /// <summary>An enumeration's names, read once: list rows parse a name per row.</summary>
    private static class Names<T> where T : struct, Enum
    {
        public static readonly FrozenSet<string> All = Enum.GetNames<T>().ToFrozenSet(StringComparer.Ordinal);
    }
}
