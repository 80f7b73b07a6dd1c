/*
 * Forwards haptic feedback to the native class while vibration is enabled; both overloads end in
 * the one taking the Android type.
 */
namespace VantrelFramework.Runtime;

public static partial class Device
{
    public static class HapticFeedback
    {
        public static void UIImpactFeedback(int iosType, int androidType) => UIImpactFeedback(androidType);

        public static void UIImpactFeedback(int androidType)
        {
            if (s_VibratorEnable)
            {
                Call("performHapticFeedback", androidType);
            }
        }
    }
}
