namespace Vantrel.Engine.Scene;

/// <summary>
/// A world's values kept by index for per-world statics: reading is an array access, with no table to search.
/// A slot is set once and never changes, so a reader racing a growth sees the value or null, never a wrong one.
/// </summary>
public sealed class WorldSlots
{
    private readonly object _gate = new();
    private object?[] _values = new object?[64];

    /// <summary>The value in the slot, or null while it has none.</summary>
    public object? Get(int index)
    {
        var values = Volatile.Read(ref _values);
        return (uint)index < (uint)values.Length ? Volatile.Read(ref values[index]) : null;
    }

    /// <summary>The value in the slot, made now when it has none; two threads asking at once get the same one.</summary>
    public TValue GetOrAdd<TValue>(int index, Func<TValue> create) where TValue : class
    {
        lock (_gate)
        {
            var values = _values;
            if (index >= values.Length)
            {
                var grown = new object?[Math.Max(values.Length * 2, index + 1)];
                Array.Copy(values, grown, values.Length);
                values = grown;
                Volatile.Write(ref _values, grown);
            }
            if (values[index] is not TValue value)
            {
                value = create();
                Volatile.Write(ref values[index], value);
            }
            return value;
        }
    }

    /// <summary>Hands out slot indices, each once for the process.</summary>
    public static int NewIndex() => Indices.Next();

    // The one piece of process state here: a counter bumped atomically once per per-world static, never reset.
    private static readonly IndexCounter Indices = new();

    private sealed class IndexCounter
    {
        private int _last = -1;

        public int Next() => Interlocked.Increment(ref _last);
    }
}
