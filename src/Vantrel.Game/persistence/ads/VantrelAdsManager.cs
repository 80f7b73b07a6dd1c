/*
 * Forwards advert requests to one native class by method name. The constructor settles once
 * whether that class exists; afterwards the public methods pass their arguments through Call,
 * which is where a missing class is handled. The availability query alone goes to the bridge
 * directly, since it needs the returned text.
 */
using Vantrel.Engine.Platform;

namespace VantrelFramework.Runtime.Ads;

/// <summary>The calls into the native advertising library; without the native class each call logs an error and does nothing.</summary>
public sealed class VantrelAdsManager
{
    public const string ClassName = "com.vantrel.ads.Manager";
    /// <summary>
    /// These names and the argument order used below form the contract with the native class;
    /// changing one side alone breaks the call.
    /// </summary>
    public const string InitMethod = "init";
    public const string ShowSplashAdMethod = "showSplashAd";
    public const string ShowRewardAdMethod = "showRewardAd";
    public const string ShowInterstitialAdMethod = "showInterstitialAd";
    public const string ShowBannerAdMethod = "showBannerAd";
    public const string HideBannerAdMethod = "hideBannerAd";
    public const string ShowFullScreenVideoMethod = "showFullScreenVideo";
    /// <summary>
    /// Asked without Call: a missing class gives null, which counts as not available and logs
    /// nothing. Only the exact lower-case text "true" counts as yes.
    /// </summary>
    public const string RewardAdAvailableMethod = "isRewardAdAvailable";

    /// <summary>The bridge when it carries the native class, else null.</summary>
    private readonly IPlatformBridge? _nativeClass;

    public VantrelAdsManager(IPlatformBridge? bridge)
    {
        // HasClass is asked only here, so a class that appears later is not noticed by this
        // instance.
        _nativeClass = bridge != null && bridge.HasClass(ClassName) ? bridge : null;
    }

    /// <summary>
    /// Tells that the native class was found, not that its init succeeded.
    /// </summary>
    public bool IsBound => _nativeClass != null;

    public void Init(string platform, string appId) => Call(InitMethod, platform, appId);

    /// <summary>
    /// Enums cross the bridge as integers: Orientation.Vertical arrives as 1, so renumbering the
    /// enum changes what the native side receives.
    /// </summary>
    public void ShowSplashAd(string splashId, string title, string desc, Orientation orientation) =>
        Call(ShowSplashAdMethod, splashId, title, desc, (int)orientation);

    public void ShowRewardAd(string cpPlaceId)
    {
        Log.Debug("showRewardAd {0}", cpPlaceId);
        Call(ShowRewardAdMethod, cpPlaceId);
    }

    /// <summary>Whether the library has a rewarded advert to show; a library that does not say has none.</summary>
    public bool IsRewardAdAvailable() => _nativeClass?.Call(ClassName, RewardAdAvailableMethod) == "true";

    public void ShowInterstitialAd(string cpPlaceId)
    {
        Log.Debug("showInterstitialAd {0}", cpPlaceId);
        Call(ShowInterstitialAdMethod, cpPlaceId);
    }

    /// <summary>
    /// Width and height are handed on unchanged; AdsComponent gives the screen width and its fixed
    /// banner height.
    /// </summary>
    public void ShowBannerAd(string cpPlaceId, int width, int height, Layout layout) =>
        Call(ShowBannerAdMethod, cpPlaceId, width, height, (int)layout);

    public void HideBannerAd() => Call(HideBannerAdMethod);

    public void ShowFullScreenVideo(string cpPlaceId, Orientation orientation) =>
        Call(ShowFullScreenVideoMethod, cpPlaceId, (int)orientation);

    private void Call(string method, params object?[] args)
    {
        if (_nativeClass == null)
        {
            Log.Error("The native advertising class {0} is not available; {1} is not called.", ClassName, method);
            return;
        }
        _nativeClass.Call(ClassName, method, args);
    }
}
