using Vantrel.Engine.Platform;
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime.Ads;
using VantrelGame;

namespace VantrelFramework.Runtime;

/// <summary>
/// The platform bridge and the form client of each world. The start installs the desktop ones before the first
/// scene; a world without them has no native classes and no server.
/// </summary>
public static partial class NativePlatform
{
    private static readonly PerWorld<Slot> Slots = new();

    public static IPlatformBridge? Bridge => Slots.Current?.Bridge;

    public static IHttpFormClient? HttpClient => Slots.Current?.HttpClient;

    public static void Install(World world, IPlatformBridge bridge, IHttpFormClient httpClient)
    {
        var slot = Slots.For(world);
        slot.Bridge = bridge;
        slot.HttpClient = httpClient;
    }

    /// <summary>The desktop: the advertising stand-in answers under the advertising library's class name; no server.</summary>
    public static void InstallDesktop(World world)
    {
        var callbacks = new BridgeCallbackQueue();
        var httpClient = new OfflineHttpClient();
        world.AddSystem(callbacks);
        world.AddSystem(httpClient);
        var bridge = new DesktopBridge(callbacks);
        bridge.Register(VantrelAdsManager.ClassName, new DesktopAdvertising(callbacks, VantrelAdsReceiver.ReceiverName, world.Preferences));
        Install(world, bridge, httpClient);
    }
}
