namespace VantrelFramework.Runtime.Market;

/// <summary>The bridge to the app market's native class; the desktop has none, so binding fails and Init does nothing.</summary>
public sealed class VantrelMarketsManager : Singleton<VantrelMarketsManager>
{
    private readonly bool _bound;

    private VantrelMarketsManager() => _bound = false;

    public void Init(string platform, string appId)
    {
        if (!_bound)
        {
            Log.Error("The market bridge is not available; {0} is not initialised.", platform);
        }
    }
}
