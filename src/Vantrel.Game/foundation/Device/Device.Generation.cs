/*
 * Holds how much of the screen's height and width lies outside the safe area. The parameterless
 * JudgeDevice supplies the current sizes to the overload, which is the only writer of both
 * offsets; they start at 0.
 */
using System.Numerics;
using Vantrel.Engine.Platform;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

public static partial class Device
{
    public static class Generation
    {
        private static readonly WorldValue<float> TopOffsetValue = new(0f);
        private static readonly WorldValue<float> RightOffsetValue = new(0f);

        public static float TopOffset
        {
            get => TopOffsetValue.Value;
            private set => TopOffsetValue.Value = value;
        }

        public static float RightOffset
        {
            get => RightOffsetValue.Value;
            private set => RightOffsetValue.Value = value;
        }

        /// <summary>Records how far the safe area falls short of the screen; on the desktop the whole window is safe.</summary>
        public static void JudgeDevice()
        {
            var screen = World.HasCurrent ? World.Current.ScreenSize : Vector2.Zero;
            JudgeDevice(screen, DesktopDevice.SafeArea(screen));
        }

        public static void JudgeDevice(Vector2 resolution, Rect safeArea)
        {
            // The whole difference counts, whichever edge it lies on: a height of 1080 with a safe
            // height of 1000 gives 80.
            TopOffset = resolution.Y - safeArea.Height;
            RightOffset = resolution.X - safeArea.Width;
        }
    }
}
