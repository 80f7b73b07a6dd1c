using System.Collections;
using System.Runtime.CompilerServices;

namespace VantrelGame;

/// <summary>
/// A list of a loaded configuration table: a list's reading members without any way to change it, so definitions
/// loaded once can be shared by every world of the process; queries go through LINQ. Written as <c>[a, b]</c> where
/// a table is built by hand. The configuration's reader options carry its converter, so that the build-time readers
/// still cover the rows.
/// </summary>
[CollectionBuilder(typeof(ConfigList), nameof(ConfigList.Create))]
public sealed class ConfigList<T> : IReadOnlyList<T>
{
    private readonly T[] _items;

    public ConfigList() => _items = [];

    internal ConfigList(T[] items) => _items = items;

    public int Count => _items.Length;

    /// <summary>A row by position; one outside the table throws as a list's indexer does.</summary>
    public T this[int index] =>
        (uint)index < (uint)_items.Length ? _items[index] : throw new ArgumentOutOfRangeException(nameof(index), index, "outside the table");

    public bool Contains(T item) => Array.IndexOf(_items, item) >= 0;

    public int IndexOf(T item) => Array.IndexOf(_items, item);

    public int LastIndexOf(T item) => Array.LastIndexOf(_items, item);

    public int FindIndex(Predicate<T> match) => Array.FindIndex(_items, match);

    public int FindLastIndex(Predicate<T> match) => Array.FindLastIndex(_items, match);

    public Enumerator GetEnumerator() => new(_items);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => ((IEnumerable<T>)_items).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();

    /// <summary>Walks the rows without allocating, as a list's own enumerator does.</summary>
    public struct Enumerator
    {
        private readonly T[] _items;
        private int _index;

        internal Enumerator(T[] items)
        {
            _items = items;
            _index = -1;
        }

        public readonly T Current => _items[_index];

        public bool MoveNext() => ++_index < _items.Length;
    }
}
