using System.Text.Json;
using Vantrel.Engine.Resources;

namespace VantrelFramework.Runtime;

/// <summary>
/// Saves objects as enciphered JSON files in a folder of the persistent data folder. The key is set on the
/// component (never built in); without one nothing is written. File names are plain names inside the folder.
/// </summary>
public sealed class SaveComponent : VantrelFrameworkComponent
{
    public string DirPath = string.Empty;
    public string Key = string.Empty;

    protected override void OnCreate()
    {
        base.OnCreate();
        DirPath = World.Paths.PersistentDataPath + DirPath;
    }

    public void Save(string fileName, object saveObject)
    {
        var path = PathOf(fileName);
        Directory.CreateDirectory(DirPath);
        var json = JsonSerializer.Serialize(saveObject, saveObject.GetType(), JsonDefaults.Options);
        AtomicFile.WriteAllText(path, Rijndael.RijndaelEncrypt(json, Key));
    }

    public object? Load(string fileName, Type type)
    {
        var path = PathOf(fileName);
        if (!File.Exists(path))
        {
            return null;
        }
        return JsonSerializer.Deserialize(Rijndael.RijndaelDecrypt(File.ReadAllText(path), Key), type, JsonDefaults.Options);
    }

    private string PathOf(string fileName)
    {
        if (Key.Length == 0)
        {
            throw new InvalidOperationException("The file save component has no key set.");
        }
        if (fileName.Length == 0 || fileName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || fileName.Contains("..", StringComparison.Ordinal))
        {
            throw new ArgumentException("Not a plain file name: " + fileName, nameof(fileName));
        }
        return DirPath + fileName + ".json";
    }
}
