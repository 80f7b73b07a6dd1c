/*
 * Keeps the manager, null until Init, and whether the splash was requested.
 */
namespace VantrelFramework.Runtime.Ads;

public static partial class VantrelAdsSDK
{
    private sealed class State
    {
        public VantrelAdsManager? Manager;
        public bool SplashShown;
    }
}
