/*
 * Creates the native manager on the first Init and routes the static calls to it. Manager and
 * splash flag live in the current PerWorld state, so Init must come first: until then requests are
 * dropped and the availability query answers false.
 */
using VantrelGame;

namespace VantrelFramework.Runtime.Ads;

/// <summary>The class-wide entry to the native advertising library; calls before <see cref="Init"/> do nothing.</summary>
public static partial class VantrelAdsSDK
{
    private static readonly PerWorld<State> States = new();

    private static VantrelAdsManager? Manager => States.Current?.Manager;

    /// <summary>Initialises the library; true when its native class exists.</summary>
    public static bool Init(string platform, string appId)
    {
        var state = States.Current;
        if (state == null)
        {
            return false;
        }
        var bridge = NativePlatform.Bridge;
        // Registered before the native init call, so a callback sent during initialisation already
        // has a receiver.
        bridge?.SetReceiver(VantrelAdsReceiver.ReceiverName, VantrelAdsReceiver.GetInstance().OnBridgeCallback);
        // A second Init keeps the first manager and its bridge, but still sends the native init
        // call again.
        state.Manager ??= new VantrelAdsManager(bridge);
        state.Manager.Init(platform, appId);
        // Without a bridge or native class this is false, although a manager now exists and logs
        // the calls it cannot make.
        return state.Manager.IsBound;
    }

    /// <summary>Both start-up initialisations ask for the splash; one run shows it once.</summary>
    public static void ShowSplashAd(string splashId, string title, string desc, Orientation orientation)
    {
        // Before Init there is no manager, so the flag stays false and a later request can still
        // show the splash.
        if (States.Current is not { Manager: { } manager } state || state.SplashShown)
        {
            return;
        }
        // Set before the native call, so a call that throws is not repeated.
        state.SplashShown = true;
        manager.ShowSplashAd(splashId, title, desc, orientation);
    }

    public static void ShowRewardAd(string cpCustomId) => Manager?.ShowRewardAd(cpCustomId);

    /// <summary>
    /// No manager counts as no advert, which makes AdsComponent answer a reward request with false
    /// at once.
    /// </summary>
    public static bool IsRewardAdAvailable() => Manager?.IsRewardAdAvailable() ?? false;

    public static void ShowInterstitialAd(string cpCustomId) => Manager?.ShowInterstitialAd(cpCustomId);

    public static void ShowBanner(string cpCustomId, int width, int height, Layout layout) =>
        Manager?.ShowBannerAd(cpCustomId, width, height, layout);

    public static void HideBanner() => Manager?.HideBannerAd();

    public static void ShowFullScreenVideo(string cpPlaceId, Orientation orientation) =>
        Manager?.ShowFullScreenVideo(cpPlaceId, orientation);
}
