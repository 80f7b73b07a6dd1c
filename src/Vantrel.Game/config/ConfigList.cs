namespace VantrelGame;

/// <summary>Builds a <see cref="ConfigList{T}"/> from a collection expression.</summary>
public static class ConfigList
{
    public static ConfigList<T> Create<T>(ReadOnlySpan<T> items) => new(items.ToArray());

    /// <summary>A read-only copy of rows computed at load.</summary>
    public static ConfigList<T> Of<T>(IEnumerable<T> items) => new([.. items]);
}
