namespace VantrelGame;

/// <summary>A table column's order of its entries by one key, smallest first when ascending.</summary>
public static class ColumnOrder
{
    public static List<T> By<T, TKey>(IEnumerable<T> entries, Func<T, TKey> key, bool ascending, IComparer<TKey>? comparer = null) =>
        (ascending ? entries.OrderBy(key, comparer) : entries.OrderByDescending(key, comparer)).ToList();

    /// <summary>
    /// The entries set apart keep their order and stand first in the ascending order when <paramref name="apartFirst"/>,
    /// else last; the descending order puts them at the other end. The others follow their key.
    /// </summary>
    public static List<T> Apart<T, TKey>(List<T> entries, Func<T, bool> apart, bool apartFirst, Func<T, TKey> key, bool ascending, IComparer<TKey>? comparer = null)
    {
        var others = By(entries.Where(e => !apart(e)), key, ascending, comparer);
        var setApart = entries.Where(apart).ToList();
        return ascending == apartFirst ? setApart.Concat(others).ToList() : others.Concat(setApart).ToList();
    }
}
