namespace VantrelFramework.Runtime;

public static partial class Utility
{
    /// <summary>Flags of the build target: the desktop build.</summary>
    public static class Platform
    {
        public static bool IsAndroid => false;

        public static bool IsiOS => false;

        public static bool IsEditor => false;

        public static bool IsStandaloneWin => OperatingSystem.IsWindows();
    }
}
