using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>The build-time readers of the staff table alone (see <see cref="ConfigReaders"/>).</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CFGStaffAll))]
internal sealed partial class StaffTableJsonContext : JsonSerializerContext;
