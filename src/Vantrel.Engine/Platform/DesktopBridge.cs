using Vantrel.Engine.Diagnostics;

namespace Vantrel.Engine.Platform;

/// <summary>
/// The bridge of the desktop build: native classes are the stand-ins registered by name; any other class
/// does not exist (no app market, for one). Callbacks go through the world's callback queue.
/// </summary>
public sealed class DesktopBridge : IPlatformBridge
{
    private readonly Dictionary<string, INativeClass> _classes = new(StringComparer.Ordinal);

    public DesktopBridge(BridgeCallbackQueue callbacks)
    {
        Callbacks = callbacks;
    }

    public BridgeCallbackQueue Callbacks { get; }

    public void Register(string className, INativeClass standIn) => _classes[className] = standIn;

    public bool HasClass(string className) => _classes.ContainsKey(className);

    public string? Call(string className, string method, params object?[] args)
    {
        if (!_classes.TryGetValue(className, out var target))
        {
            EngineLog.Warning($"Native class {className} does not exist on the desktop; {method} not called.");
            return null;
        }
        return target.Invoke(method, args);
    }

    public void SetReceiver(string receiverName, Action<string> onCallback) => Callbacks.SetReceiver(receiverName, onCallback);
}
