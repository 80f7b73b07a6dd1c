/*
 * Passes a duration in milliseconds to the native vibrate method while vibration is enabled.
 */
namespace VantrelFramework.Runtime;

public static partial class Device
{
    public static class Vibrator
    {
        public static void Vibrate(long milliseconds)
        {
            if (s_VibratorEnable)
            {
                Call("vibrate", milliseconds);
            }
        }
    }
}
