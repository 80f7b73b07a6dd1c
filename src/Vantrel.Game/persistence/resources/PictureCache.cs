using Vantrel.Engine.Rendering;

namespace VantrelGame;

/// <summary>
/// The pictures read from the data folders, kept up to a budget of decoded bytes for all of them together: the
/// least recently shown go first, and a dropped one is read again when a screen shows it.
/// </summary>
public sealed class PictureCache
{
    /// <summary>Room for a few hundred pictures at the size they are shown.</summary>
    public const long DefaultBudgetBytes = 48L * 1024 * 1024;

    private readonly long _budget;
    private readonly Dictionary<string, LinkedListNode<(string Key, Sprite Sprite)>> _byKey = new();
    private readonly LinkedList<(string Key, Sprite Sprite)> _recent = new();

    public PictureCache()
        : this(DefaultBudgetBytes)
    {
    }

    public PictureCache(long budgetBytes)
    {
        _budget = budgetBytes;
    }

    /// <summary>The decoded bytes the kept pictures hold.</summary>
    public long Bytes { get; private set; }

    public int Count => _byKey.Count;

    public bool TryGet(string key, out Sprite sprite)
    {
        if (!_byKey.TryGetValue(key, out var node))
        {
            sprite = null!;
            return false;
        }
        _recent.Remove(node);
        _recent.AddFirst(node);
        sprite = node.Value.Sprite;
        return true;
    }

    public void Add(string key, Sprite sprite)
    {
        if (_byKey.Remove(key, out var old))
        {
            _recent.Remove(old);
            Bytes -= SizeOf(old.Value.Sprite);
        }
        _byKey[key] = _recent.AddFirst((key, sprite));
        Bytes += SizeOf(sprite);
        while (Bytes > _budget && _recent.Count > 1)
        {
            var last = _recent.Last!;
            _recent.RemoveLast();
            _byKey.Remove(last.Value.Key);
            Bytes -= SizeOf(last.Value.Sprite);
        }
    }

    private static long SizeOf(Sprite sprite) => sprite.Texture.Pixels.LongLength;
}
