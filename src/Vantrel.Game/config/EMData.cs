using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>
/// Base of every configuration asset and row: authored data, read-only once loaded. Rows keep a readable
/// object name because some lookups sort by it and some texts show it.
/// </summary>
public abstract class EMData
{
    [JsonPropertyName("objectName")]
    public string ObjectName { get; set; } = "";
}
