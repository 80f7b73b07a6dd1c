using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Preferences;

namespace Vantrel.Engine.Platform;

/// <summary>
/// The advertising library of the desktop build: there is no advert network, so no rewarded advert is available and
/// a request for one is refused. A test that reaches a reward through its advert turns the setting
/// <see cref="GrantSetting"/> to 1, and adverts are then available and granted. Answers arrive as callbacks on the
/// next frame.
/// </summary>
public sealed class DesktopAdvertising : INativeClass
{
    public const string GrantSetting = "desktop.adverts.grant";
    public const string AvailableMethod = "isRewardAdAvailable";

    private readonly BridgeCallbackQueue _callbacks;
    private readonly string _receiver;
    private readonly PreferenceStore? _settings;

    public DesktopAdvertising(BridgeCallbackQueue callbacks, string receiverName, PreferenceStore? settings = null)
    {
        _callbacks = callbacks;
        _receiver = receiverName;
        _settings = settings;
    }

    /// <summary>Read at every request, so a test may turn it on after the game has started.</summary>
    public bool GrantsRewards => _settings?.GetInt(GrantSetting) == 1;

    public string? Invoke(string method, object?[] args)
    {
        var placement = args.Length > 0 ? args[0]?.ToString() ?? string.Empty : string.Empty;
        switch (method)
        {
            case AvailableMethod:
                return GrantsRewards ? "true" : "false";
            case "showRewardAd":
                EngineLog.Info($"Desktop rewarded advert {placement}: {(GrantsRewards ? "granted" : "none available")}");
                Answer(GrantsRewards ? "RewardVerifyComplete" : "RewardVideoFailed", placement);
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
