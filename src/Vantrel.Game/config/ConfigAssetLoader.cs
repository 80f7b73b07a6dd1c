using System.Text.Json;
using System.Text.Json.Serialization;
using Vantrel.Engine.Resources;

namespace VantrelGame;

/// <summary>
/// Reads a configuration asset "GameConfigs/&lt;Asset&gt;/&lt;Asset&gt;" into its typed record. Field names are the
/// schema's, enumerations are written by name, maps keep their authored order; an unknown or duplicate field,
/// a null, a wrong type or an unknown effect kind is refused with the asset and the field named.
/// </summary>
public static class ConfigAssetLoader
{
    public static readonly JsonSerializerOptions Options = CreateOptions();

    public static string PathOf(string assetName) => "GameConfigs/" + assetName + "/" + assetName;

    public static T Load<T>(ResourceStore store, string assetName) where T : class => LoadFrom<T>(store, PathOf(assetName), assetName);

    public static T LoadFrom<T>(ResourceStore store, string path, string assetName) where T : class
    {
        var asset = store.Load<TextAsset>(path)
            ?? throw new ConfigAssetException(assetName, $"no file at {path}.");
        T loaded;
        try
        {
            loaded = JsonSerializer.Deserialize<T>(asset.Text, Options)
                ?? throw new ConfigAssetException(assetName, "the file holds null.");
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            var field = e is JsonException { Path: { } jsonPath } ? $"field {jsonPath}: " : "";
            throw new ConfigAssetException(assetName, $"{path} does not match {typeof(T).Name}: {field}{e.Message}", e);
        }
        var nullField = ConfigNullCheck.FindNull(loaded);
        return nullField == null
            ? loaded
            : throw new ConfigAssetException(assetName, $"{path} does not match {typeof(T).Name}: field {nullField} is null.");
    }

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions(JsonDefaults.Options)
        {
            AllowDuplicateProperties = false,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            AllowOutOfOrderMetadataProperties = true,
        };
        options.Converters.Add(new JsonStringEnumConverter(allowIntegerValues: false));
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
