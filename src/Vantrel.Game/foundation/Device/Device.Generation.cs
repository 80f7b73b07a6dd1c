using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

public static partial class Device
{
    public static class Generation
    {
        public static float TopOffset { get; private set; }

        public static float RightOffset { get; private set; }

        /// <summary>Records how far the safe area falls short of the display; the desktop's safe area is the whole screen.</summary>
        public static void JudgeDevice()
        {
            var screen = World.HasCurrent ? World.Current.ScreenSize : System.Numerics.Vector2.Zero;
            JudgeDevice(screen, screen);
        }

        public static void JudgeDevice(System.Numerics.Vector2 resolution, System.Numerics.Vector2 safeArea)
        {
            TopOffset = resolution.Y - safeArea.Y;
            RightOffset = resolution.X - safeArea.X;
        }
    }
}
