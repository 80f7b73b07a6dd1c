/*
 * Finds the advertising settings for a market and keeps them. Instance returns the kept settings
 * if there are any; otherwise it maps the market to an asset path, reads the JSON there and stores
 * the outcome.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime.Market;

namespace VantrelFramework.Runtime.Ads;

/// <summary>The advertising settings of one market, loaded from "Config/Ad/"; the first asset found serves every later call.</summary>
public sealed class AdConfig
{
    public const string IosAsset = "Config/Ad/IOS";
    public const string NetworkAsset = "Config/Ad/AdNetwork";

    public static AdConfig? s_AdConfig
    {
        get => AdConfigValue.Value;
        set => AdConfigValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<AdConfig?> AdConfigValue = new(null);

    public AdsPlatform AdsPlatform;
    public string AppId = string.Empty;
    public string BannerId = string.Empty;
    public string InterstitialId = string.Empty;
    public string RewardVideoId = string.Empty;
    public bool ShowSplash;
    public string SplashId = string.Empty;

    /// <summary>The advertising network's application key: set in the network's configuration, never in code.</summary>
    public string NetworkAppKey = string.Empty;

    public static AdConfig? Instance(MarketPlatform platform)
    {
        // The platform is not compared here: once settings are kept, a call for another market
        // gets the same ones.
        if (s_AdConfig != null)
        {
            return s_AdConfig;
        }
        // None maps to no path and so ends with null and a logged error, while a value outside the
        // list throws.
        var path = platform switch
        {
            MarketPlatform.IOS => IosAsset,
            MarketPlatform.Vivo => "Config/Ad/Vivo",
            MarketPlatform.Oppo => "Config/Ad/Oppo",
            MarketPlatform.Mi => "Config/Ad/Mi",
            MarketPlatform.AndroidDomestic or MarketPlatform.AndroidForeign => NetworkAsset,
            MarketPlatform.None => null,
            _ => throw new ArgumentOutOfRangeException(nameof(platform), platform, "No such market platform."),
        };
        EngineLog.Debug(platform.ToString());
        // A missing asset stores null, which the check at the top does not count as loaded, so the
        // next call looks again.
        s_AdConfig = path != null && World.Current.Resources.Exists<Vantrel.Engine.Resources.TextAsset>(path)
            ? World.Current.Resources.LoadJson(path, FrameworkJsonContext.Default.AdConfig)
            : null;
        if (s_AdConfig == null)
        {
            EngineLog.Error("没找到广告配置");
        }
        else
        {
            // Settings are loaded only from a path that is not null, so the path is known to be
            // set here.
            EngineLog.Debug(path!);
        }
        return s_AdConfig;
    }
}
