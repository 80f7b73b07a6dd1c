using System.Buffers;

namespace VantrelGame;

/// <summary>Removing several keys of an ordered map at once.</summary>
public static class OrderedRemoval
{
    /// <summary>
    /// Removes the keys, keeping the order of the rest. Each removal moves every later entry, so with several keys the
    /// entries from the first removed one on are taken off the end, where nothing moves, and put back without them.
    /// </summary>
    public static void RemoveKeys<TValue>(this OrderedDictionary<int, TValue> map, IReadOnlyList<int> keys)
    {
        var first = map.Count;
        var found = 0;
        foreach (var key in keys)
        {
            var index = map.IndexOf(key);
            if (index >= 0)
            {
                first = Math.Min(first, index);
                found++;
            }
        }
        if (found <= 1)
        {
            if (found == 1)
            {
                map.RemoveAt(first);
            }
            return;
        }
        var length = map.Count - first;
        var tail = ArrayPool<KeyValuePair<int, TValue>>.Shared.Rent(length);
        for (var i = map.Count - 1; i >= first; i--)
        {
            tail[i - first] = map.GetAt(i);
            map.RemoveAt(i);
        }
        for (var i = 0; i < length; i++)
        {
            if (!keys.Contains(tail[i].Key))
            {
                map.Add(tail[i].Key, tail[i].Value);
            }
        }
        ArrayPool<KeyValuePair<int, TValue>>.Shared.Return(tail, clearArray: true);
    }
}
