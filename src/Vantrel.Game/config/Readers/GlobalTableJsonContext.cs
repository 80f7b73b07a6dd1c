using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>The build-time readers of the global rules table alone (see <see cref="ConfigReaders"/>).</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CFGGlobal))]
internal sealed partial class GlobalTableJsonContext : JsonSerializerContext;
