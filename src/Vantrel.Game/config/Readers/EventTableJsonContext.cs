using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>The build-time readers of the events table alone (see <see cref="ConfigReaders"/>).</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CFGEventAll))]
internal sealed partial class EventTableJsonContext : JsonSerializerContext;
