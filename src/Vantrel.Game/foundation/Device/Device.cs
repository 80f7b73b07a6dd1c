using Vantrel.Engine.Platform;
using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>The framework's calls into the device: safe-area offsets, vibration, sharing, the device id.</summary>
public static partial class Device
{
    /// <summary>The native class whose methods the device functions call.</summary>
    public const string ActivityClass = "CurrentActivity";

    private static readonly PerWorld<BridgeHolder> Bridges = new();
    private static bool s_LogEnable
    {
        get => LogEnableValue.Value;
        set => LogEnableValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<bool> LogEnableValue = new(false);

    private static bool s_VibratorEnable
    {
        get => VibratorEnableValue.Value;
        set => VibratorEnableValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<bool> VibratorEnableValue = new(true);

    /// <summary>
    /// The platform bridge of the current world; unless a host sets another, the desktop bridge with the desktop
    /// device, which saves shared things into the persistent folder.
    /// </summary>
    public static IPlatformBridge CurrentActivity
    {
        get
        {
            var holder = Bridges.For(World.Current);
            return holder.Bridge ??= DesktopBridgeOf(World.Current);
        }
        set => Bridges.For(World.Current).Bridge = value;
    }

    public static string GetID() => "ANDROID-" + Call("getUniqueID");

    public static void SetLogEnabled(bool value) => s_LogEnable = value;

    public static bool GetLogEnabled() => s_LogEnable;

    public static void SetVibratorEnabled(bool value) => s_VibratorEnable = value;

    public static bool GetVibratorEnabled() => s_VibratorEnable;

    private static string? Call(string method, params object?[] args) => CurrentActivity.Call(ActivityClass, method, args);

    private static DesktopBridge DesktopBridgeOf(World world)
    {
        var callbacks = world.GetSystem<BridgeCallbackQueue>();
        if (callbacks == null)
        {
            callbacks = new BridgeCallbackQueue();
            world.AddSystem(callbacks);
        }
        var bridge = new DesktopBridge(callbacks);
        bridge.Register(ActivityClass, new DesktopDevice(world.Paths.PersistentDataPath));
        return bridge;
    }

    private sealed class BridgeHolder
    {
        public IPlatformBridge? Bridge;
    }
}
