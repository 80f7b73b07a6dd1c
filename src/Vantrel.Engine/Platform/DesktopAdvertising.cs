using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Preferences;

namespace Vantrel.Engine.Platform;

/// <summary>
/// The advertising library of the desktop build: there is no advert network, so a rewarded request is answered
/// at once with a granted reward, or with a failure when the setting <see cref="RefuseSetting"/> is 1, so that
/// reward features can be used and tested both ways. Answers arrive as callbacks on the next frame.
/// </summary>
public sealed class DesktopAdvertising : INativeClass
{
    public const string RefuseSetting = "desktop.adverts.refuse";

    private readonly BridgeCallbackQueue _callbacks;
    private readonly string _receiver;

    public DesktopAdvertising(BridgeCallbackQueue callbacks, string receiverName, PreferenceStore? settings = null)
    {
        _callbacks = callbacks;
        _receiver = receiverName;
        RefusesRewards = settings?.GetInt(RefuseSetting) == 1;
    }

    public bool RefusesRewards { get; set; }

    public string? Invoke(string method, object?[] args)
    {
        var placement = args.Length > 0 ? args[0]?.ToString() ?? string.Empty : string.Empty;
        switch (method)
        {
            case "showRewardAd":
                EngineLog.Info($"Desktop rewarded advert {placement}: {(RefusesRewards ? "refused" : "granted")}");
                Answer(RefusesRewards ? "RewardVideoFailed" : "RewardVerifyComplete", placement);
                break;
            case "showInterstitialAd":
                Answer("InterstitialShow", placement);
                break;
            case "init" or "showSplashAd" or "showBannerAd" or "hideBannerAd" or "showFullScreenVideo":
                break;
            default:
                EngineLog.Warning($"The desktop advertising library has no method {method}.");
                break;
        }
        return null;
    }

    private void Answer(string methodName, string placement) =>
        _callbacks.Post(_receiver, new BridgeCallback(methodName, [placement]).ToJson());
}
