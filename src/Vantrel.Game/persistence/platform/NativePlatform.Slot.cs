/*
 * Groups the platform bridge and HTTP form client; both start null.
 */
using Vantrel.Engine.Platform;

namespace VantrelFramework.Runtime;

public static partial class NativePlatform
{
    private sealed class Slot
    {
        public IPlatformBridge? Bridge;
        public IHttpFormClient? HttpClient;
    }
}
