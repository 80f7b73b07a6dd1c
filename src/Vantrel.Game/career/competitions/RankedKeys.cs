using System.Runtime.InteropServices;

namespace VantrelGame;

/// <summary>
/// One ranking list's keys as of its last sort, in the order the list was sorted into; not saved. After a match only
/// the keys of the members (or teams) it changed are read again, and the same stable sort runs over the kept keys. A
/// list that no longer holds the ids of the last sort in that order has every key read again.
/// </summary>
public sealed class RankedKeys
{
    private int[] _ids = [];
    private float[] _keys = [];
    private int _count = -1;

    /// <summary>Sorts the list highest first, equal keys keeping their order, reading every key.</summary>
    public void SortAll(List<int> ids, Func<int, float> key)
    {
        var span = CollectionsMarshal.AsSpan(ids);
        ReadAll(span, key);
        Sort(span);
    }

    /// <summary>The same sort when only the keys of <paramref name="changed"/> can differ from the last sort's.</summary>
    public void Sort(List<int> ids, Func<int, float> key, ReadOnlySpan<int> changed)
    {
        var span = CollectionsMarshal.AsSpan(ids);
        if (!Holds(span))
        {
            ReadAll(span, key);
            Sort(span);
            return;
        }
        // The places before the first changed one are in order already, as the sort would leave them.
        var first = span.Length;
        foreach (var id in changed)
        {
            var at = span.IndexOf(id);
            if (at >= 0)
            {
                _keys[at] = key(id);
                first = Math.Min(first, at);
            }
        }
        if (first < span.Length)
        {
            Sort(span, first);
        }
    }

    private void Sort(Span<int> ids, int from = 1)
    {
        SortDescending(ids, _keys.AsSpan(0, _count), Math.Max(1, from));
        ids.CopyTo(_ids);
    }

    private bool Holds(ReadOnlySpan<int> ids) => ids.Length == _count && ids.SequenceEqual(_ids.AsSpan(0, _count));

    private void ReadAll(ReadOnlySpan<int> ids, Func<int, float> key)
    {
        if (_ids.Length < ids.Length)
        {
            _ids = new int[ids.Length];
            _keys = new float[ids.Length];
        }
        _count = ids.Length;
        for (var i = 0; i < ids.Length; i++)
        {
            _keys[i] = key(ids[i]);
        }
    }

    /// <summary>
    /// A stable insertion sort, highest first, of the ids by the keys at the same places (the keys move with them),
    /// whose places before <paramref name="from"/> are in order: after a match only its members have moved, so it
    /// shifts just those few.
    /// </summary>
    private static void SortDescending(Span<int> ids, Span<float> keys, int from)
    {
        for (var i = from; i < ids.Length; i++)
        {
            var id = ids[i];
            var key = keys[i];
            var j = i - 1;
            for (; j >= 0 && keys[j].CompareTo(key) < 0; j--)
            {
                keys[j + 1] = keys[j];
                ids[j + 1] = ids[j];
            }
            keys[j + 1] = key;
            ids[j + 1] = id;
        }
    }
}
