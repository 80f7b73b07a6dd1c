using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>The build-time readers of the heroes table alone (see <see cref="ConfigReaders"/>).</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CFGHeroAll))]
internal sealed partial class HeroTableJsonContext : JsonSerializerContext;
