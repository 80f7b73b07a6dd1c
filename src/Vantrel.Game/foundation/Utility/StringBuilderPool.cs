/*
 * Lends builders from a queue that each thread fills on first use; GetPooled makes a new one when
 * the queue is empty, and callers hand builders back through Discard.
 */
using System.Text;

namespace VantrelGame;

/// <summary>Recycled text builders, so the match log does not allocate one per line; one pool per thread.</summary>
public static class StringBuilderPool
{
    public static readonly int kInitalCapacity = 10;

    private const int BuilderCapacity = 1024;

    private static readonly ThreadLocal<Queue<StringBuilder>> Pools = new(Fill);

    private static Queue<StringBuilder> m_stringBuilderPool => Pools.Value!;

    public static int Count => m_stringBuilderPool.Count;

    public static StringBuilder GetPooled() =>
        m_stringBuilderPool.TryDequeue(out var builder) ? builder : new StringBuilder(BuilderCapacity);

    /// <summary>
    /// The builder joins the calling thread's queue, wherever it was taken, and the queue has no
    /// upper limit.
    /// </summary>
    public static void Discard(StringBuilder builder)
    {
        // Emptied here because GetPooled hands builders out without clearing them.
        builder.Length = 0;
        m_stringBuilderPool.Enqueue(builder);
    }

    private static Queue<StringBuilder> Fill()
    {
        var pool = new Queue<StringBuilder>(kInitalCapacity);
        for (var i = 0; i < kInitalCapacity; i++)
        {
            pool.Enqueue(new StringBuilder(BuilderCapacity));
        }
        return pool;
    }
}
