/*
 * Answers component lookups from memory so that repeated queries on the same object skip
 * GetComponent. The dictionary finds an object's list node directly, and the list keeps the nodes
 * in order of use, oldest first. The two must change together, because eviction takes the object
 * to forget from the list node.
 */
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>A least-recently-used cache from an object to one of its components (null answers are cached too).</summary>
public sealed class ComponentCache<T> where T : class
{
    private readonly int _capacity;
    private readonly Dictionary<GameObject, LinkedListNode<CacheItem>> _cacheMap = new();
    private readonly LinkedList<CacheItem> _lruList = new();

    public ComponentCache(int capacity) => _capacity = capacity;

    public int Count => _lruList.Count;

    public bool Contains(GameObject gameObject) => _cacheMap.ContainsKey(gameObject);

    public T? get(GameObject gameObject)
    {
        // A stored null also counts as a hit, so an object without the component is not queried
        // again while its entry lasts.
        if (_cacheMap.TryGetValue(gameObject, out var node))
        {
            // Moving the node to the end marks it as the newest, which keeps it furthest from
            // eviction.
            _lruList.Remove(node);
            _lruList.AddLast(node);
            return node.Value.component;
        }
        var component = gameObject.GetComponent<T>();
        add(gameObject, component);
        return component;
    }

    public void add(GameObject gameObject, T? component)
    {
        // Room is made before the insert: with a capacity of 2 and two entries, the oldest goes
        // and the count stays 2.
        if (_lruList.Count >= _capacity)
        {
            RemoveFirst();
        }
        _cacheMap[gameObject] = _lruList.AddLast(new CacheItem(gameObject, component));
    }

    private void RemoveFirst()
    {
        var first = _lruList.First;
        // The list is empty here when the capacity is zero or less and nothing has been added yet.
        if (first == null)
        {
            return;
        }
        _lruList.RemoveFirst();
        _cacheMap.Remove(first.Value.gameObject);
    }

    public sealed record CacheItem(GameObject gameObject, T? component);
}
