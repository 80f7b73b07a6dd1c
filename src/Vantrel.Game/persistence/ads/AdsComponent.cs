using Vantrel.Engine.Diagnostics;
using VantrelFramework.Runtime.Ads;
using VantrelFramework.Runtime.Market;
using VantrelGame;

namespace VantrelFramework.Runtime;

/// <summary>
/// The one entry through which screens ask for a rewarded video. Once the advertising library is initialised a
/// request succeeds at once; a build without an advertising library (the desktop) counts as initialised, so
/// every reward feature works within the reward limits.
/// </summary>
public sealed class AdsComponent : VantrelFrameworkComponent
{
    public static AdConfig? s_AdConfig;
    public static bool AdInitSuccess;

    public AdsPlatform m_CurrentAdsPlatform;
    public float m_TimeSinceLastSawAd;

    protected override void OnStart()
    {
        InitAds();
        if (AdConfig.s_AdConfig is { } config)
        {
            m_CurrentAdsPlatform = config.AdsPlatform;
        }
    }

    protected override void OnFrame() => m_TimeSinceLastSawAd += Vantrel.Engine.Scene.Time.UnscaledDeltaTime;

    /// <summary>
    /// Initialises the build market's advertising library. A build for no market (the desktop) has none: its
    /// stand-in grants rewards, so the library counts as ready. Only the first call initialises anything.
    /// </summary>
    public static void InitAds()
    {
        if (AdInitSuccess)
        {
            return;
        }
        var build = BuildConfiguration.Instance;
        if (build == null || build.MarketPlatform == MarketPlatform.None)
        {
            AdInitSuccess = true;
            EngineLog.Debug("m_CurrentAdsPlatform desktop stand-in");
            return;
        }
        s_AdConfig = AdConfig.Instance(build.MarketPlatform);
        if (s_AdConfig == null)
        {
            return;
        }
        EngineLog.Debug("开始初始化广告");
        if ((int)s_AdConfig.AdsPlatform > 5)
        {
            throw new ArgumentOutOfRangeException(nameof(s_AdConfig.AdsPlatform), s_AdConfig.AdsPlatform, "No such advertising platform.");
        }
        EngineLog.Debug("m_CurrentAdsPlatform" + s_AdConfig.AdsPlatform);
    }

    public void ShowRewardVideo(Action<bool>? callBack)
    {
        if (AdInitSuccess)
        {
            callBack?.Invoke(true);
        }
    }

    public bool IsRewardVideoReady() => true;
}
