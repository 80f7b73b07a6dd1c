using System.Collections;
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime.Ads;
using VantrelGame;

namespace VantrelFramework.Runtime;

/// <summary>
/// The one entry through which screens ask for a rewarded video. The answer comes from the advertising library
/// on a later frame: true only when the library confirmed the reward, false when it refused or failed.
/// </summary>
public sealed class AdsComponent : VantrelFrameworkComponent
{
    public const int BannerHeight = 100;
    public const float BannerDelaySeconds = 5f;

    private static readonly PerWorld<AdsInitState> States = new();

    public AdsPlatform m_CurrentAdsPlatform;
    public float m_TimeSinceLastSawAd;

    /// <summary>Answers waiting for the library, oldest first: it answers requests in the order they were made.</summary>
    private readonly Queue<Action<bool>> _pendingRewards = new();

    public static AdConfig? s_AdConfig => States.Current?.AdConfig;

    /// <summary>Set once the library is ready for requests; it never goes back within a run.</summary>
    public static bool AdInitSuccess
    {
        get => States.Current?.InitSuccess ?? false;
        set
        {
            if (States.Current is { } state)
            {
                state.InitSuccess |= value;
            }
        }
    }

    public static InitListener? s_AdNetworkInitListener => States.Current?.NetworkInitListener;

    protected override void OnStart()
    {
        InitAds();
        if (AdConfig.s_AdConfig is { } config)
        {
            m_CurrentAdsPlatform = config.AdsPlatform;
        }
    }

    protected override void OnFrame() => m_TimeSinceLastSawAd += Time.UnscaledDeltaTime;

    public static void InitAds()
    {
        if (States.Current is { } state)
        {
            AdsInitialisation.Run(state, Orientation.Vertical);
        }
    }

    /// <summary>
    /// Asks for a rewarded video; <paramref name="callBack"/> hears on a later frame whether it was watched.
    /// Without an advert to show (the desktop has none) nothing is asked and the answer is no at once.
    /// </summary>
    public void ShowRewardVideo(Action<bool>? callBack)
    {
        if (!IsRewardVideoReady())
        {
            callBack?.Invoke(false);
            return;
        }
        var placement = s_AdConfig?.RewardVideoId ?? string.Empty;
        if (m_CurrentAdsPlatform == AdsPlatform.AdNetwork)
        {
            AdNetworkManager.Instance.ShowVideo(placement, () => callBack?.Invoke(true), needTryAgain: true);
            return;
        }
        _pendingRewards.Enqueue(callBack ?? (_ => { }));
        VantrelAdsCallback.RewardVerifyCompleteCallback = _ => AnswerReward(true);
        VantrelAdsCallback.RewardVideoFailedCallback = _ => AnswerReward(false);
        VantrelAdsCallback.RewardVideoErrorCallback = _ => AnswerReward(false);
        VantrelAdsSDK.ShowRewardAd(placement);
    }

    /// <summary>
    /// The screens' reward flow: a refused limit answers false with its warning before any video is asked; a
    /// watched video records the grant (the unlimited key records nothing) before the answer.
    /// </summary>
    public void ShowRewardVideo(int reward, long value, Action<bool, string> callBack, AdsManager.CheckType checkType = AdsManager.CheckType.None)
    {
        var limits = AdsManager.Instance;
        if (limits == null)
        {
            callBack(false, string.Empty);
            return;
        }
        if (!limits.CheckPrecondition(reward, out var warning, checkType))
        {
            callBack(false, warning);
            return;
        }
        ShowRewardVideo(watched =>
        {
            if (watched && reward != AdsManager.UnlimitedReward)
            {
                limits.SetStateValue(reward, value);
            }
            callBack(watched, string.Empty);
        });
    }

    public void ShowInterstitial(Action<bool> callback)
    {
        if (m_CurrentAdsPlatform == 0)
        {
            return;
        }
        VantrelAdsCallback.InterstitialShowCallback = _ =>
        {
            callback(true);
            m_TimeSinceLastSawAd = 0f;
        };
        VantrelAdsSDK.ShowInterstitialAd(s_AdConfig?.InterstitialId ?? string.Empty);
    }

    public void ShowBanner(Layout layout)
    {
        if (m_CurrentAdsPlatform != 0)
        {
            VantrelAdsSDK.ShowBanner(s_AdConfig?.BannerId ?? string.Empty, (int)World.ScreenSize.X, BannerHeight, layout);
        }
    }

    public void StartShowBanner(Layout layout) => StartRoutine(ShowBannerWhenReady(layout));

    public void HideBanner(Layout layout)
    {
        if (m_CurrentAdsPlatform != 0)
        {
            VantrelAdsSDK.HideBanner();
        }
    }

    /// <summary>Whether a rewarded advert can be shown now: the screens hide their advert controls when not.</summary>
    public bool IsRewardVideoReady() =>
        AdInitSuccess && (m_CurrentAdsPlatform == AdsPlatform.AdNetwork
            ? NativePlatform.Bridge?.HasClass(AdNetworkManager.SdkClassName) == true
            : VantrelAdsSDK.IsRewardAdAvailable());

    private IEnumerator ShowBannerWhenReady(Layout layout)
    {
        yield return new WaitUntil(() => SplashComponent.AdInitSuccess);
        yield return new WaitForSeconds(BannerDelaySeconds);
        ShowBanner(layout);
    }

    private void AnswerReward(bool watched)
    {
        if (_pendingRewards.TryDequeue(out var answer))
        {
            answer(watched);
        }
    }
}
