using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantrel.Engine.UI;

/// <summary>
/// The reader of sprite sheet descriptors, made at build time with the options of the engine's JSON defaults: the
/// first screen of a start reads a sheet, and a reader made by reflection was most of that read.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(SpriteAtlasFile))]
internal sealed partial class SpriteAtlasJsonContext : JsonSerializerContext;
