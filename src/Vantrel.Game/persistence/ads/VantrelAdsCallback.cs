/*
 * Holds one replaceable handler per native event, null until set. AdsComponent fills the slots
 * just before it asks for an advert, and VantrelAdsReceiver picks one by the event's name and
 * passes it the first parameter.
 */
namespace VantrelFramework.Runtime;

/// <summary>The slots the native advertising library's callbacks are delivered to.</summary>
public static class VantrelAdsCallback
{
    /// <summary>
    /// Setting a slot replaces the previous handler; AdsComponent answers its oldest waiting
    /// request with true from here.
    /// </summary>
    public static Action<string>? RewardVerifyCompleteCallback
    {
        get => RewardVerifyCompleteCallbackValue.Value;
        set => RewardVerifyCompleteCallbackValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Action<string>?> RewardVerifyCompleteCallbackValue = new(null);

    /// <summary>
    /// AdsComponent treats this and RewardVideoErrorCallback alike: either one answers the oldest
    /// request with false.
    /// </summary>
    public static Action<string>? RewardVideoFailedCallback
    {
        get => RewardVideoFailedCallbackValue.Value;
        set => RewardVideoFailedCallbackValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Action<string>?> RewardVideoFailedCallbackValue = new(null);

    public static Action<string>? RewardVideoErrorCallback
    {
        get => RewardVideoErrorCallbackValue.Value;
        set => RewardVideoErrorCallbackValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Action<string>?> RewardVideoErrorCallbackValue = new(null);

    /// <summary>
    /// AdsComponent uses this event to report the advert as shown and to restart its
    /// time-since-last-advert count.
    /// </summary>
    public static Action<string>? InterstitialShowCallback
    {
        get => InterstitialShowCallbackValue.Value;
        set => InterstitialShowCallbackValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Action<string>?> InterstitialShowCallbackValue = new(null);
}
