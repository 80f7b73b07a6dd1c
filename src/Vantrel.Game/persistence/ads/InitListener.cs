namespace VantrelFramework.Runtime.Ads;

/// <summary>The advertising network's initialisation outcome: success makes rewards available and preloads a video.</summary>
public sealed class InitListener
{
    private readonly string _rewardVideoId;

    public InitListener(string rewardVideoId)
    {
        _rewardVideoId = rewardVideoId;
    }

    public void initSuccess()
    {
        Log.Debug("初始化成功");
        AdsComponent.AdInitSuccess = true;
        AdNetworkManager.Instance.LoadVideo(_rewardVideoId, null);
    }

    public void initFail(string message) => Log.Debug("初始化失败 " + message);
}
