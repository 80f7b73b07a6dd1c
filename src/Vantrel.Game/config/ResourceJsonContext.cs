using System.Text.Json;
using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>
/// Readers made at build time for the game's plain JSON resources read at start (the engine's default options):
/// the first reader made by reflection in a process was most of the start's reading of them.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(EmailTypeConetntConfig))]
internal sealed partial class ResourceJsonContext : JsonSerializerContext;
