using System.Text.Json;
using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>The path table's reader made at build time, with the options of the game's other plain JSON resources.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(UIPathConfig))]
internal sealed partial class UIPathJsonContext : JsonSerializerContext;
