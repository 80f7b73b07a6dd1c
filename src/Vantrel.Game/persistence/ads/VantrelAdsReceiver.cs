/*
 * Parses each native message, reads the event name and its parameters as text, and calls the
 * matching slot of VantrelAdsCallback. VantrelAdsSDK.Init registers OnBridgeCallback with the
 * bridge. Text that is not JSON is logged and dropped, and an event without a slot or parameter
 * ends quietly.
 */
using System.Text.Json;
using Vantrel.Engine.Diagnostics;

namespace VantrelFramework.Runtime;

/// <summary>Receives the native advertising library's JSON callbacks and hands each to its slot.</summary>
public sealed class VantrelAdsReceiver
{
    /// <summary>The name the native library addresses its callbacks to.</summary>
    public const string ReceiverName = "VantrelAdsReceiver";

    /// <summary>
    /// One shared instance is enough, as it keeps no data between messages.
    /// </summary>
    public static readonly VantrelAdsReceiver Instance = new();

    public static VantrelAdsReceiver GetInstance() => Instance;

    /// <summary>{"methodName": ..., "paramList": [...]}: the slot is called with the first parameter when there is one.</summary>
    public void OnBridgeCallback(string message)
    {
        EngineLog.Debug(message);
        JsonElement root;
        try
        {
            root = JsonDocument.Parse(message).RootElement;
        }
        catch (JsonException e)
        {
            EngineLog.Warning("The advertising callback is not JSON: " + e.Message);
            return;
        }
        // The kind is tested first because TryGetProperty throws on anything but an object, such
        // as a bare array.
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("methodName", out var methodName))
        {
            return;
        }
        var name = methodName.ToString();
        EngineLog.Debug(name);
        var parameters = new List<string>();
        if (root.TryGetProperty("paramList", out var list))
        {
            if (list.ValueKind == JsonValueKind.Array)
            {
                // Strings lose their quotes and other values keep their JSON text: ["a", 5]
                // becomes "a" and "5".
                parameters.AddRange(list.EnumerateArray().Select(p => p.ValueKind == JsonValueKind.String ? p.GetString()! : p.GetRawText()));
                EngineLog.Debug("参数数量" + parameters.Count);
            }
            else
            {
                EngineLog.Debug("没有参数");
            }
        }
        // Names match by exact case, and the slot is read now, so the handler set most recently
        // gets the event.
        var slot = name switch
        {
            "RewardVerifyComplete" => VantrelAdsCallback.RewardVerifyCompleteCallback,
            "InterstitialShow" => VantrelAdsCallback.InterstitialShowCallback,
            "RewardVideoError" => VantrelAdsCallback.RewardVideoErrorCallback,
            "RewardVideoFailed" => VantrelAdsCallback.RewardVideoFailedCallback,
            _ => null,
        };
        // With an empty paramList the slot is not called, even when a handler is set.
        if (slot != null && parameters.Count > 0)
        {
            slot(parameters[0]);
        }
    }
}
