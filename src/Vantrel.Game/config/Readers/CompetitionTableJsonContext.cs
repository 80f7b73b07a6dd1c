using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>The build-time readers of the competitions table alone (see <see cref="ConfigReaders"/>).</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CFGCompetitionAll))]
internal sealed partial class CompetitionTableJsonContext : JsonSerializerContext;
