/*
 * Drives rewarded videos through a native SDK class whose methods are called by name. Requests go
 * out through Call; answers arrive as JSON at OnSdkCallback, which hands them to the init listener
 * or the reward listener. The usual order is Init, LoadVideo, then ShowVideo, and closing a video
 * queues the next load. LoadVideo creates the reward listener, so until it has run, reward events
 * are dropped and ShowVideo cannot play.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Vantrel.Engine.Platform;
using VantrelGame;

namespace VantrelFramework.Runtime.Ads;

/// <summary>
/// The advertising network's SDK, reached as a native class through the platform bridge; its events come back
/// as callbacks to <see cref="ReceiverName"/>. Where the class does not exist (the desktop) nothing is shown.
/// </summary>
public sealed class AdNetworkManager : Singleton<AdNetworkManager>
{
    public const string SdkClassName = "com.vantrel.ads.network.Sdk";
    public const string ReceiverName = "AdNetworkManager";
    public const float ReloadDelaySeconds = 3f;

    /// <summary>
    /// Created by the first LoadVideo and then kept; while it is null, the reward settings have not
    /// been sent yet.
    /// </summary>
    private AdRewardCallbackListener? m_AdRewardCallbackListener;
    private InitListener? _initListener;

    /// <summary>Hands the SDK its channel and settings and starts it; the listener hears the outcome.</summary>
    public void Init(string appId, string appKey, string channel, InitListener listener)
    {
        _initListener = listener;
        // An empty key is reported to the listener at once, and the SDK is not called.
        if (appKey.Length == 0)
        {
            listener.initFail("no application key is set for the advertising network");
            return;
        }
        // Registered before the init call, so that its outcome has somewhere to arrive.
        Listen();
        Call("setChannel", channel);
        Call("setCustomMap", new JsonObject { ["channel"] = channel }.ToJsonString());
        Call("setDebug", true);
        Call("init", appId, appKey);
    }

    public void LoadVideo(string placeId, Action<string>? loadCallback)
    {
        Listen();
        if (m_AdRewardCallbackListener == null)
        {
            m_AdRewardCallbackListener = new AdRewardCallbackListener();
            Call("setRewardVideoSetting", placeId, JsonSerializer.Serialize(AddSetting()));
            Log.Debug("Developer init video....unitid:" + placeId);
        }
        else
        {
            Log.Debug("Developer init video: the listener exists");
        }
        // Replaced on every load, so null drops the earlier callback; the reload after a closed
        // video passes null and so does not start playing by itself.
        m_AdRewardCallbackListener.LoadSuccessCallback = loadCallback;
        var custom = new Dictionary<string, string> { ["age"] = "22", ["sex"] = "lady", ["rv"] = "1" };
        Call("loadRewardVideo", placeId, JsonSerializer.Serialize(custom));
    }

    public bool IsReady(string placeId)
    {
        // Call gives null when the SDK is absent, so the placement then counts as not ready.
        var ready = Call("isRewardVideoReady", placeId) == "true";
        Log.Debug("Developer isReady video...." + ready);
        return ready;
    }

    public void ShowVideo(string placeId, Action rewardCallback, bool needTryAgain)
    {
        Log.Debug("Developer show video....");
        if (IsReady(placeId) && m_AdRewardCallbackListener is { } listener)
        {
            listener.RewardCallback = rewardCallback;
            listener.OnRewardVideoAdPlayClosed = () =>
            {
                Log.Error("OnRewardVideoAdPlayClosed is Running....");
                // The reload is queued for the main thread with a delay of 3 seconds instead of
                // running inside the close callback.
                Loom.QueueOnMainThread(() =>
                {
                    Log.Error("LoadVideo is Running....");
                    LoadVideo(placeId, null);
                }, ReloadDelaySeconds);
            };
            Call("showRewardVideo", placeId);
        }
        else if (needTryAgain)
        {
            // Passing false allows a single retry: load, try to show again, and stop if the video
            // is still not ready. With true, a placement that stays unready could go on loading
            // again and again.
            LoadVideo(placeId, loaded => ShowVideo(loaded, rewardCallback, false));
        }
    }

    public void CleanAd(string placeId)
    {
        Log.Debug("Developer cleanad ....");
        Call("cleanRewardVideo", placeId);
    }

    public Dictionary<string, string> AddSetting()
    {
        const string empty = "{}";
        // The ids listed here get an empty object, while 13 to 15 follow with options of their
        // own. Each value is itself JSON text, so serialising the dictionary nests it as a string
        // and not as an object.
        var settings = new[] { "2", "6", "5", "4", "3", "7", "9", "10", "11", "12" }.ToDictionary(network => network, _ => empty);
        settings["13"] = new JsonObject { ["orientation"] = 1, ["isSoundEnable"] = true, ["isBackButtonImmediatelyEnable"] = false }.ToJsonString();
        settings["14"] = new JsonObject { ["enableConfirmationDialog"] = false, ["enableResultsDialog"] = false }.ToJsonString();
        settings["15"] = new JsonObject
        {
            ["requirePermission"] = true, ["orientation"] = 1, ["supportDeepLink"] = true, ["rewardName"] = "金币", ["rewardCount"] = 1,
        }.ToJsonString(Vantrel.Engine.Resources.JsonDefaults.Options);
        return settings;
    }

    private void Listen() => NativePlatform.Bridge?.SetReceiver(ReceiverName, OnSdkCallback);

    private void OnSdkCallback(string json)
    {
        if (!BridgeCallback.TryParse(json, out var callback))
        {
            return;
        }
        // Missing parameters read as empty text, so a callback with fewer values than expected
        // does not throw.
        string Text(int index) => index < callback.Parameters.Count ? callback.Parameters[index] : string.Empty;
        var rewards = m_AdRewardCallbackListener;
        // A method name that is not listed here is ignored.
        switch (callback.MethodName)
        {
            case "initSuccess":
                _initListener?.initSuccess();
                break;
            case "initFail":
                _initListener?.initFail(Text(0));
                break;
            case "onRewardedVideoAdLoaded":
                rewards?.onRewardedVideoAdLoaded(Text(0));
                break;
            case "onRewardedVideoAdPlayFail":
                rewards?.onRewardedVideoAdPlayFail(Text(0), Text(1), Text(2));
                break;
            case "onRewardedVideoAdPlayClosed":
                rewards?.onRewardedVideoAdPlayClosed(Text(0), Text(1), Text(2));
                break;
            case "onReward":
                rewards?.onReward(Text(0), Text(1));
                break;
        }
    }

    /// <summary>
    /// Where the bridge or the class is missing, the call becomes a logged warning and gives null,
    /// so callers that use the answer must allow for null.
    /// </summary>
    private static string? Call(string method, params object?[] args)
    {
        var bridge = NativePlatform.Bridge;
        if (bridge == null || !bridge.HasClass(SdkClassName))
        {
            Log.Warning("The advertising network is not available; {0} is not called.", method);
            return null;
        }
        return bridge.Call(SdkClassName, method, args);
    }
}
