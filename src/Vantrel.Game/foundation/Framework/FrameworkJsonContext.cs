using System.Text.Json;
using System.Text.Json.Serialization;
using VantrelFramework.Runtime.Ads;

namespace VantrelFramework.Runtime;

/// <summary>
/// Readers made at build time for the framework's settings resources (the engine's default options): the first
/// reader made by reflection in a process was most of the start's reading of the build's settings.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(BuildConfiguration))]
[JsonSerializable(typeof(AdConfig))]
internal sealed partial class FrameworkJsonContext : JsonSerializerContext;
