using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Vantrel.Engine.Resources;

namespace VantrelGame;

/// <summary>
/// Reads a configuration asset "GameConfigs/&lt;Asset&gt;/&lt;Asset&gt;" into its typed record. Field names are the
/// schema's, enumerations are written by name, maps keep their authored order; an unknown or duplicate field,
/// a null, a wrong type or an unknown effect kind is refused with the asset and the field named. With
/// <see cref="RequireCompleteAssets"/> a missing field that may not be null is refused too.
/// </summary>
public static partial class ConfigAssetLoader
{
    /// <summary>The loader's conventions for other readers and writers of assets (the member templates, the tools).</summary>
    public static JsonSerializerOptions Options => SharedPlain.Options;

    /// <summary>The options that also refuse a missing field.</summary>
    public static JsonSerializerOptions CompleteOptions => SharedComplete.Options;

    // Held by the flow that sets it (and the work it starts), so test worlds running side by side keep their own.
    private static readonly AsyncLocal<bool> CompleteInFlow = new();

    /// <summary>
    /// Set by the game program at start: the shipped content must be complete, so a removed field is named at load
    /// instead of failing later. Small test worlds leave fields out on purpose and keep it off.
    /// </summary>
    public static bool RequireCompleteAssets
    {
        get => CompleteInFlow.Value;
        set => CompleteInFlow.Value = value;
    }

    private static JsonSerializerOptions OptionsFor<T>() => RequireCompleteAssets ? CompleteOptionsOf<T>.Options : PlainOptionsOf<T>.Options;

    public static string PathOf(string assetName) => "GameConfigs/" + assetName + "/" + assetName;

    public static T Load<T>(ResourceStore store, string assetName) where T : class => LoadFrom<T>(store, PathOf(assetName), assetName);

    public static T LoadFrom<T>(ResourceStore store, string path, string assetName) where T : class
    {
        var asset = store.Load<TextAsset>(path)
            ?? throw new ConfigAssetException(assetName, $"no file at {path}.");
        T loaded;
        try
        {
            loaded = JsonSerializer.Deserialize<T>(asset.Text, OptionsFor<T>())
                ?? throw new ConfigAssetException(assetName, "the file holds null.");
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            var fault = e is JsonException json ? FieldFault(json) : e.Message;
            throw new ConfigAssetException(assetName, $"{path} does not match {typeof(T).Name}: {fault}", e);
        }
        var nullField = ConfigNullCheck.FindNull(loaded);
        return nullField == null
            ? loaded
            : throw new ConfigAssetException(assetName, $"{path} does not match {typeof(T).Name}: field {nullField} is null.");
    }

    /// <summary>The fault of an asset's text read as a complete asset, or null when every field is there and fits.</summary>
    public static string? FindIncomplete(string json, Type type)
    {
        try
        {
            JsonSerializer.Deserialize(json, type, CompleteOptions);
            return null;
        }
        catch (JsonException e)
        {
            return FieldFault(e);
        }
    }

    /// <summary>What is wrong where: a missing field by its full path, any other fault with the path it was found at.</summary>
    private static string FieldFault(JsonException e)
    {
        var missing = MissingFields().Match(e.Message);
        if (missing.Success)
        {
            var fields = missing.Groups[1].Value.Split(", ").Select(f => (e.Path ?? "$") + "." + f.Trim('\''));
            return "field " + string.Join(", ", fields) + " is missing.";
        }
        return (e.Path is { } path ? $"field {path}: " : "") + e.Message;
    }

    // Made at build time: parsing the pattern was part of the loader's first use, which every asset's read waits on.
    [System.Text.RegularExpressions.GeneratedRegex("missing required properties including: (.+)\\.$")]
    private static partial System.Text.RegularExpressions.Regex MissingFields();

    /// <summary>Every field that may not be null is authored: one missing is a fault of the file, named like any other.</summary>
    private static void RequireEveryField(JsonTypeInfo info)
    {
        foreach (var property in info.Properties)
        {
            property.IsRequired = property.Set != null && !property.IsSetNullable;
        }
    }

    // Each set of options is made at its first use: a start reads its assets through the options of their types.
    // Only the build-time readers: a type they lack fails in the tests instead of costing a reflection reader at a start.
    private static class SharedPlain
    {
        public static readonly JsonSerializerOptions Options = CreateOptions(complete: false, ConfigReaders.All());
    }

    private static class SharedComplete
    {
        public static readonly JsonSerializerOptions Options = CreateOptions(complete: true, ConfigReaders.All());
    }

    /// <summary>
    /// Options of one asset type: preparing a type's reader holds a lock of its options, so assets that load side by
    /// side each read through options of their own. Only the build-time readers are used: an asset type they lack
    /// fails its first load in every test rather than costing a reflection reader at each start.
    /// </summary>
    private static class PlainOptionsOf<T>
    {
        public static readonly JsonSerializerOptions Options = CreateOptions(complete: false, ConfigReaders.Of(typeof(T)));
    }

    private static class CompleteOptionsOf<T>
    {
        public static readonly JsonSerializerOptions Options = CreateOptions(complete: true, ConfigReaders.Of(typeof(T)));
    }

    private static JsonSerializerOptions CreateOptions(bool complete, IJsonTypeInfoResolver resolver)
    {
        var options = new JsonSerializerOptions(JsonDefaults.Options)
        {
            AllowDuplicateProperties = false,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            AllowOutOfOrderMetadataProperties = true,
            TypeInfoResolver = resolver,
        };
        if (complete)
        {
            options.TypeInfoResolver = options.TypeInfoResolver.WithAddedModifier(RequireEveryField);
        }
        options.Converters.Add(new JsonStringEnumConverter(allowIntegerValues: false));
        options.Converters.Add(new ConfigListConverter());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
