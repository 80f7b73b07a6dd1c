/*
 * Keeps the nodes a search has still to expand, in an array heap where each entry sorts no later
 * than its children. Push lifts a new entry towards the root, and Pop takes the root and refills
 * the gap from the end. A node may be queued twice: AStarGrid pushes it again at a lower cost and
 * skips the stale entry once the node is closed.
 */
namespace Vantrel.Engine.Pathfinding;

/// <summary>
/// The search frontier: a binary heap ordered by estimated total, then by estimate left, then by insertion,
/// so equal candidates always come out in the same order. Its storage is kept between searches.
/// </summary>
internal sealed class OpenList
{
    private Entry[] _entries = new Entry[64];
    private int _sequence;

    public int Count { get; private set; }

    public void Clear()
    {
        Count = 0;
        // Restarting the numbers makes ties in a repeated search fall as before.
        _sequence = 0;
    }

    public void Push(int node, int total, int estimate)
    {
        if (Count == _entries.Length)
        {
            Array.Resize(ref _entries, _entries.Length * 2);
        }
        var entry = new Entry(node, total, estimate, _sequence++);
        var i = Count++;
        while (i > 0)
        {
            // Entry 4 has parent (4 - 1) / 2 = 1, whose children are 3 and 4.
            var parent = (i - 1) / 2;
            if (!entry.Before(_entries[parent]))
            {
                break;
            }
            _entries[i] = _entries[parent];
            i = parent;
        }
        _entries[i] = entry;
    }

    /// <summary>
    /// Needs Count above zero, which the search loop tests first.
    /// </summary>
    public int Pop()
    {
        var top = _entries[0].Node;
        var last = _entries[--Count];
        var i = 0;
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= Count)
            {
                break;
            }
            if (child + 1 < Count && _entries[child + 1].Before(_entries[child]))
            {
                child++;
            }
            if (!_entries[child].Before(last))
            {
                break;
            }
            _entries[i] = _entries[child];
            i = child;
        }
        _entries[i] = last;
        return top;
    }

    private readonly record struct Entry(int Node, int Total, int Estimate, int Sequence)
    {
        public bool Before(Entry other) =>
            Total != other.Total ? Total < other.Total
            : Estimate != other.Estimate ? Estimate < other.Estimate
            : Sequence < other.Sequence;
    }
}
