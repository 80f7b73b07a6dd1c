namespace Vantrel.Engine.Serialization;

/// <summary>State of one read: the shared instances met so far, by id, and the input when long collections may be read in parts.</summary>
internal sealed class ReadContext
{
    private Dictionary<int, object>? _instances;
    private readonly bool _isPart;

    public ReadContext()
    {
    }

    /// <summary>A read whose long collections may be read in parts on other threads, each item from its place in <paramref name="source"/>.</summary>
    public ReadContext(ReadOnlyMemory<byte> source)
        : this(source, isPart: false)
    {
        MayFork = true;
    }

    private ReadContext(ReadOnlyMemory<byte> source, bool isPart)
    {
        Source = source;
        _isPart = isPart;
    }

    public int Depth { get; set; }

    public bool MayFork { get; }

    public ReadOnlyMemory<byte> Source { get; }

    /// <summary>The context of one part of a split collection, read in line.</summary>
    public ReadContext Part() => new(Source, isPart: true);

    public void Register(int id, object instance)
    {
        RefuseInPart();
        _instances ??= new Dictionary<int, object>();
        if (!_instances.TryAdd(id, instance))
        {
            throw new ObjectSerializerException($"The shared object id {id} is defined twice");
        }
    }

    public object Resolve(int id)
    {
        RefuseInPart();
        return _instances != null && _instances.TryGetValue(id, out var instance)
            ? instance
            : throw new ObjectSerializerException($"The reference to shared object {id} comes before its definition or has none");
    }

    /// <summary>Ids belong to the whole graph; a part that meets one gives up, and the graph is read again in line.</summary>
    private void RefuseInPart()
    {
        if (_isPart)
        {
            throw new ObjectSerializerException("A shared object id in a collection read in parts");
        }
    }
}
