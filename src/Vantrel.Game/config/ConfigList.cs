using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>
/// A list of a loaded configuration table: the lookups of a list without any way to change it, so definitions
/// loaded once can be shared by every world of the process. Written as <c>[a, b]</c> where a table is built by hand.
/// </summary>
[CollectionBuilder(typeof(ConfigList), nameof(ConfigList.Create))]
[JsonConverter(typeof(ConfigListConverter))]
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

    public bool Exists(Predicate<T> match) => Array.Exists(_items, match);

    public bool TrueForAll(Predicate<T> match) => Array.TrueForAll(_items, match);

    public T? Find(Predicate<T> match) => Array.Find(_items, match);

    public T? FindLast(Predicate<T> match) => Array.FindLast(_items, match);

    public int FindIndex(Predicate<T> match) => Array.FindIndex(_items, match);

    public int FindLastIndex(Predicate<T> match) => Array.FindLastIndex(_items, match);

    /// <summary>The matching rows in a list of the caller's own.</summary>
    public List<T> FindAll(Predicate<T> match) => [.. Array.FindAll(_items, match)];

    public List<TOutput> ConvertAll<TOutput>(Converter<T, TOutput> converter) => [.. Array.ConvertAll(_items, converter)];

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
