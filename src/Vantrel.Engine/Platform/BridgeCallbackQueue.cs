using System.Collections.Concurrent;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Platform;

/// <summary>
/// Holds callbacks posted from any thread and delivers them to their receivers at the start of the next frame,
/// on the main thread. Add it to the world as a system.
/// </summary>
public sealed class BridgeCallbackQueue : IWorldSystem
{
    private readonly ConcurrentQueue<(string Receiver, string Json)> _pending = new();
    private readonly ConcurrentDictionary<string, Action<string>> _receivers = new(StringComparer.Ordinal);

    public int PendingCount => _pending.Count;

    public void SetReceiver(string receiverName, Action<string> onCallback) => _receivers[receiverName] = onCallback;

    public void Post(string receiverName, string json) => _pending.Enqueue((receiverName, json));

    void IWorldSystem.EarlyFrame(World world) => Deliver();

    /// <summary>Delivers what is queued now; callbacks posted meanwhile wait for the next frame.</summary>
    public void Deliver()
    {
        for (var count = _pending.Count; count > 0 && _pending.TryDequeue(out var item); count--)
        {
            if (!_receivers.TryGetValue(item.Receiver, out var receiver))
            {
                EngineLog.Warning($"Bridge callback for the unknown receiver {item.Receiver} dropped: {item.Json}");
                continue;
            }
            try
            {
                receiver(item.Json);
            }
            catch (Exception e)
            {
                EngineLog.Error($"Bridge callback to {item.Receiver} failed: {e}");
            }
        }
    }
}
