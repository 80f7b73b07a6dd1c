/*
 * Turns the network's rewarded-video events into optional delegates: load and close call theirs
 * straight away, a play failure is only logged, and a reward is passed through Loom first.
 */
namespace VantrelFramework.Runtime.Ads;

/// <summary>The advertising network's rewarded-video events.</summary>
public sealed class AdRewardCallbackListener
{
    public Action<string>? LoadSuccessCallback;
    public Action? RewardCallback;
    public Action? OnRewardVideoAdPlayClosed;

    public void onRewardedVideoAdLoaded(string unitId) => LoadSuccessCallback?.Invoke(unitId);

    public void onRewardedVideoAdPlayFail(string unitId, string code, string message) =>
        Log.Debug("onRewardedVideoAdPlayFail {0} {1} {2}", unitId, code, message);

    public void onRewardedVideoAdPlayClosed(string unitId, string isReward, string info) => OnRewardVideoAdPlayClosed?.Invoke();

    public void onReward(string unitId, string info)
    {
        Log.Debug("onReward {0}", unitId);
        // RewardCallback is read when the queued action runs, so the handler set at that moment is
        // called.
        Loom.QueueOnMainThread(() =>
        {
            Log.Debug("onReward");
            RewardCallback?.Invoke();
        });
    }
}
