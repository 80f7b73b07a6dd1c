namespace VantrelGame;

/// <summary>Reads enumeration names exactly as written; rows compare them letter for letter and never by number.</summary>
public static class EnumName
{
    public static bool TryParse<T>(string? text, out T value) where T : struct, Enum
    {
        if (text != null && Names<T>.All.TryGetValue(text, out value))
        {
            return true;
        }
        value = default;
        return false;
    }

    /// <summary>The value of a name; an unknown name is a data error that ends the operation.</summary>
    public static T Parse<T>(string text) where T : struct, Enum =>
        TryParse<T>(text, out var value) ? value : throw new FormatException($"\"{text}\" is not a {typeof(T).Name} name.");

    /// <summary>
    /// An enumeration's values by name, read once: list rows parse a name per row. A plain dictionary, as a frozen
    /// set cost a fresh process several milliseconds to build on first use.
    /// </summary>
    private static class Names<T> where T : struct, Enum
    {
        public static readonly Dictionary<string, T> All = Build();

        private static Dictionary<string, T> Build()
        {
            var names = Enum.GetNames<T>();
            var values = Enum.GetValues<T>();
            var all = new Dictionary<string, T>(names.Length, StringComparer.Ordinal);
            for (var i = 0; i < names.Length; i++)
            {
                all.Add(names[i], values[i]);
            }
            return all;
        }
    }
}
