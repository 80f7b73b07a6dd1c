namespace VantrelFramework.Runtime;

/// <summary>The key rules shared by the two key classes.</summary>
internal static class LocalizationKeyName
{
    public static string NameOf(string key)
    {
        var dot = key.LastIndexOf('.');
        return dot < 0 ? key : key[(dot + 1)..];
    }

    public static string Normalise(string key, string name)
    {
        var dot = key.LastIndexOf('.');
        return dot < 0 ? name : (key[..(dot + 1)] + name).ToUpperInvariant();
    }
}
