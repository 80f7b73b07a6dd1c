using System.Runtime;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// Holds the garbage collector off while one large graph is read: every object read stays alive, so collections
/// in the middle of it only copy the new graph from generation to generation. The hold covers a budget sized from
/// the data; when the process allocates past it, the collector runs as usual and the hold is simply over. Only one
/// hold exists at a time; a read that finds another one running goes without, and so does a small read, which the
/// collector hardly interrupts and whose hold would cost a collection of its own to begin.
/// </summary>
public sealed class CollectorHold : IDisposable
{
    /// <summary>What reading one byte of a graph allocates, with room to spare for other threads meanwhile.</summary>
    private const long BytesPerDataByte = 4;
    private const long SmallestData = 2L << 20;
    private const long LargestBudget = 256L << 20;

    // Not a lock: a lock lets its own thread in again, and one thread must not hold twice either.
    private static readonly SemaphoreSlim Gate = new(1, 1);

    private readonly bool _held;

    private CollectorHold(bool held)
    {
        _held = held;
    }

    /// <summary>Whether the collector is held off by this hold (until it is disposed or its budget runs out).</summary>
    public bool Held => _held;

    public static CollectorHold ForReading(long dataBytes)
    {
        if (dataBytes < SmallestData || !Gate.Wait(0))
        {
            return new CollectorHold(held: false);
        }
        var budget = Math.Min(dataBytes * BytesPerDataByte, LargestBudget);
        try
        {
            if (GC.TryStartNoGCRegion(budget, disallowFullBlockingGC: true))
            {
                return new CollectorHold(held: true);
            }
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentOutOfRangeException)
        {
            // Another part of the process holds the collector, or the budget is more than this collector grants.
        }
        Gate.Release();
        return new CollectorHold(held: false);
    }

    public void Dispose()
    {
        if (!_held)
        {
            return;
        }
        try
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            {
                GC.EndNoGCRegion();
            }
        }
        catch (InvalidOperationException)
        {
            // The budget ran out just now and the collector has already resumed.
        }
        finally
        {
            Gate.Release();
        }
    }
}
