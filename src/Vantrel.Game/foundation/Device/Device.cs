namespace VantrelFramework.Runtime;

/// <summary>The framework's calls into the device: safe-area offsets, vibration, sharing, the device id.</summary>
public static partial class Device
{
    private static bool s_LogEnable;
    private static bool s_VibratorEnable = true;

    /// <summary>The device's native side; the desktop's answers nothing.</summary>
    public static IDeviceNative CurrentActivity { get; set; } = new DesktopDeviceNative();

    public static string GetID() => "ANDROID-" + CurrentActivity.CallString("getUniqueID");

    public static void SetLogEnabled(bool value) => s_LogEnable = value;

    public static bool GetLogEnabled() => s_LogEnable;

    public static void SetVibratorEnabled(bool value) => s_VibratorEnable = value;

    public static bool GetVibratorEnabled() => s_VibratorEnable;
}
