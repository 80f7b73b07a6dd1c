/*
 * Starts the advertising library that fits the build's market and records the result in the
 * caller's AdsInitState. Native platforms answer at once through VantrelAdsSDK.Init; the network
 * platform answers later through an InitListener. Without a build configuration or an advert
 * configuration it returns early and InitSuccess keeps its value.
 */
using VantrelFramework.Runtime.Ads;
using VantrelFramework.Runtime.Market;

namespace VantrelFramework.Runtime;

/// <summary>
/// Initialises the build market's advertising library; the Ads and Splash components each run it at start. A
/// build for no market (the desktop) uses the platform's own library, without ids.
/// </summary>
internal static class AdsInitialisation
{
    public const string SplashDescription = "爆红的休闲游戏";
    public const string ProductName = "Vantrel";

    public static void Run(AdsInitState state, Orientation splashOrientation)
    {
        var build = BuildConfiguration.Instance;
        if (build == null)
        {
            return;
        }
        if (build.MarketPlatform == MarketPlatform.None)
        {
            // The |= keeps an earlier success: true followed by a failed run stays true.
            state.InitSuccess |= VantrelAdsSDK.Init(MarketPlatform.None.ToString(), string.Empty);
            Log.Debug("m_CurrentAdsPlatform " + MarketPlatform.None);
            return;
        }
        state.AdConfig = AdConfig.Instance(build.MarketPlatform);
        if (state.AdConfig is not { } config)
        {
            return;
        }
        Log.Debug("开始初始化广告");
        switch (config.AdsPlatform)
        {
            case AdsPlatform.Vivo or AdsPlatform.Oppo or AdsPlatform.Mi:
                var bound = VantrelAdsSDK.Init(config.AdsPlatform.ToString(), config.AppId);
                // The splash is asked only of a bound library, and only after Init has created the
                // manager that shows it.
                if (bound && config.ShowSplash)
                {
                    VantrelAdsSDK.ShowSplashAd(config.SplashId, ProductName, SplashDescription, splashOrientation);
                }
                state.InitSuccess |= bound;
                break;
            case AdsPlatform.AdNetwork:
                // Nothing is known yet here: InitListener.initSuccess sets
                // AdsComponent.AdInitSuccess when the network reports back.
                state.NetworkInitListener = new InitListener(config.RewardVideoId);
                AdNetworkManager.Instance.Init(config.AppId, config.NetworkAppKey, build.MarketPlatform.ToString(), state.NetworkInitListener);
                break;
            // These platforms start no library, so InitSuccess is left as it was.
            case AdsPlatform.SdkA or AdsPlatform.SdkB:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(config.AdsPlatform), config.AdsPlatform, "No such advertising platform.");
        }
        Log.Debug("m_CurrentAdsPlatform" + config.AdsPlatform);
    }
}
