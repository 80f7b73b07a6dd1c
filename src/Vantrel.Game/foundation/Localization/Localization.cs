namespace VantrelFramework.Runtime;

/// <summary>A key with its text; the name is the part of the key after its last dot.</summary>
public sealed class Localization
{
    private string _key;
    private readonly string _name;
    private readonly string _value;

    public Localization(string key, string value)
    {
        _key = key;
        _value = value;
        _name = LocalizationKeyName.NameOf(key);
    }

    public string Value => _value;

    /// <summary>A dotted key upper-cased (it replaces the stored key); a key without a dot unchanged.</summary>
    public string GetKey()
    {
        _key = LocalizationKeyName.Normalise(_key, _name);
        return _key;
    }

    public string GetPath() => GetKey().Replace('.', '/');
}
