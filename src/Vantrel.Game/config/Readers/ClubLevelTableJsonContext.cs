using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>The build-time readers of the club levels table alone (see <see cref="ConfigReaders"/>).</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CFGClubLevelAll))]
internal sealed partial class ClubLevelTableJsonContext : JsonSerializerContext;
