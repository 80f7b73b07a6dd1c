using System.Text.Json;
using System.Text.Json.Nodes;
using Vantrel.Engine.Resources;

namespace Vantrel.Engine.Platform;

/// <summary>A callback text from the native side: {"methodName": "...", "paramList": ["...", ...]}.</summary>
public sealed record BridgeCallback(string MethodName, IReadOnlyList<string> Parameters)
{
    public string ToJson()
    {
        var node = new JsonObject
        {
            ["methodName"] = MethodName,
            ["paramList"] = new JsonArray(Parameters.Select(p => (JsonNode?)JsonValue.Create(p)).ToArray()),
        };
        return node.ToJsonString(JsonDefaults.Options);
    }

    /// <summary>Reads a callback text; false when it is not JSON or has no method name. Non-list parameters count as none.</summary>
    public static bool TryParse(string json, out BridgeCallback callback)
    {
        callback = new BridgeCallback(string.Empty, []);
        try
        {
            if (JsonNode.Parse(json) is not JsonObject node || node["methodName"] is not JsonValue name
                || name.GetValueKind() != JsonValueKind.String)
            {
                return false;
            }
            var parameters = node["paramList"] is JsonArray list
                ? list.Select(p => p is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : p?.ToJsonString() ?? "null").ToList()
                : [];
            callback = new BridgeCallback(name.GetValue<string>(), parameters);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
