/*
 * Accepts analytics calls and does nothing, as both bodies are empty.
 */
namespace VantrelFramework.Runtime;

public static partial class Device
{
    public static class Analytics
    {
        public static void Init()
        {
        }

        public static void Event(string eventId)
        {
        }
    }
}
