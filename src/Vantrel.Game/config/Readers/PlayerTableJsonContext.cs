using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>The build-time readers of the members' rules table alone (see <see cref="ConfigReaders"/>).</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CFGPlayerAll))]
internal sealed partial class PlayerTableJsonContext : JsonSerializerContext;
