namespace Vantrel.Engine.Platform;

/// <summary>
/// Calls into named native classes of the platform, and the way back: the native side answers later with
/// callbacks, JSON texts of a method name and a parameter list, addressed to a receiver by name.
/// Callbacks always reach their receiver on the main thread, during a frame.
/// </summary>
public interface IPlatformBridge
{
    /// <summary>Whether the native class exists on this platform; callers skip their calls when it does not.</summary>
    bool HasClass(string className);

    /// <summary>Calls a static method of a native class; the text it returns, or null for none.</summary>
    string? Call(string className, string method, params object?[] args);

    /// <summary>Sets the receiver of the callbacks addressed to a name (one receiver per name).</summary>
    void SetReceiver(string receiverName, Action<string> onCallback);
}
