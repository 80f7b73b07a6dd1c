using System.Text;

namespace VantrelGame;

/// <summary>Recycled text builders, so the match log does not allocate one per line. Main thread only.</summary>
public static class StringBuilderPool
{
    public static readonly int kInitalCapacity = 10;

    private const int BuilderCapacity = 1024;

    private static readonly Queue<StringBuilder> m_stringBuilderPool = Fill();

    public static int Count => m_stringBuilderPool.Count;

    public static StringBuilder GetPooled() =>
        m_stringBuilderPool.TryDequeue(out var builder) ? builder : new StringBuilder(BuilderCapacity);

    public static void Discard(StringBuilder builder)
    {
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
