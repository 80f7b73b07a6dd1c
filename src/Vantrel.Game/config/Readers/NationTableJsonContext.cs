using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>The build-time readers of the nations table alone (see <see cref="ConfigReaders"/>).</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CFGNationDataAll))]
internal sealed partial class NationTableJsonContext : JsonSerializerContext;
