namespace VantrelFramework.Runtime;

/// <summary>A key given as a path ("A/B/C" is the key "A.B.C").</summary>
public sealed class LocalizationKey
{
    private string _key;
    private readonly string _name;

    public LocalizationKey(string key)
    {
        _key = key.Replace('/', '.');
        _name = LocalizationKeyName.NameOf(_key);
    }

    public string GetKey()
    {
        _key = LocalizationKeyName.Normalise(_key, _name);
        return _key;
    }
}
