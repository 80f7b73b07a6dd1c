namespace VantrelGame;

/// <summary>The slots the native advertising library's callbacks are delivered to.</summary>
public static class VantrelAdsCallback
{
    public static Action<string>? RewardVerifyCompleteCallback;
    public static Action<string>? RewardVideoFailedCallback;
    public static Action<string>? RewardVideoErrorCallback;
    public static Action<string>? InterstitialShowCallback;
}
