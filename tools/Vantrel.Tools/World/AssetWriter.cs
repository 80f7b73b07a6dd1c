using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>Writes configuration assets with the loader's own field and enumeration conventions, so a written file always loads.</summary>
public sealed class AssetWriter(string resources)
{
    // The tools also write types the game never reads, so reflection serves what the build-time readers lack.
    private static readonly JsonSerializerOptions Options = new(ConfigAssetLoader.Options)
    {
        TypeInfoResolver = System.Text.Json.Serialization.Metadata.JsonTypeInfoResolver.Combine(
            ConfigAssetLoader.Options.TypeInfoResolver!, new System.Text.Json.Serialization.Metadata.DefaultJsonTypeInfoResolver()),
        WriteIndented = true,
        IndentSize = 1,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        // Get-only properties are derived from the fields and never read back.
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    public string Resources { get; } = resources;

    public List<(string Path, long Bytes)> Written { get; } = new();

    public void Asset<T>(T asset) => Write(Path.Combine("GameConfigs", typeof(T).Name, typeof(T).Name + ".json"), asset);

    public void Regen<T>(T asset) => Write(Path.Combine("GameConfigs", "RegenManager", typeof(T).Name, typeof(T).Name + ".json"), asset);

    public void Write<T>(string relative, T value) => Text(relative, JsonSerializer.Serialize(value, Options) + "\n");

    public void Text(string relative, string text)
    {
        var path = Path.Combine(Resources, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        Written.Add((relative, new FileInfo(path).Length));
    }
}
