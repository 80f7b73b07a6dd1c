namespace Vantrel.Engine.Serialization;

/// <summary>
/// Items one thread adds while helper threads take them one at a time as they come. An item is stored, and the array
/// replaced by a larger copy when full, before the count says so: a helper that read the count finds every item below it.
/// </summary>
internal sealed class PublishedItems<T>
{
    private T[] _items = new T[64];
    private int _count;
    private int _next;

    /// <summary>Every item, for the adding thread.</summary>
    public ReadOnlySpan<T> All => _items.AsSpan(0, _count);

    /// <summary>Called by the adding thread alone.</summary>
    public void Add(T item)
    {
        if (_count == _items.Length)
        {
            var larger = new T[2 * _count];
            _items.CopyTo(larger, 0);
            Volatile.Write(ref _items, larger);
        }
        _items[_count] = item;
        Volatile.Write(ref _count, _count + 1);
    }

    /// <summary>The first item no one has taken, now taken; false when every item added so far is taken.</summary>
    public bool TryTake(out T item)
    {
        while (true)
        {
            var next = Volatile.Read(ref _next);
            if (next >= Volatile.Read(ref _count))
            {
                item = default!;
                return false;
            }
            item = Volatile.Read(ref _items)[next];
            if (Interlocked.CompareExchange(ref _next, next + 1, next) == next)
            {
                return true;
            }
        }
    }
}
