namespace Vantrel.Engine.Serialization;

/// <summary>State of one read: the shared instances met so far, by id.</summary>
internal sealed class ReadContext
{
    private Dictionary<int, object>? _instances;
    private ReadAhead? _readAhead;

    public ReadContext(ReadAhead? readAhead = null)
    {
        _readAhead = readAhead;
    }

    public int Depth { get; set; }

    /// <summary>Where in the data the reader's bytes begin: a read ahead hands over a reader on the rest of the data.</summary>
    public long Offset { get; set; }

    /// <summary>The whole data, where a long map at <see cref="PartedDepth"/> may be read in parts; null where none may.</summary>
    public byte[]? Whole { get; init; }

    /// <summary>The depth in the data of the maps that may be read in parts.</summary>
    public int PartedDepth { get; init; } = -1;

    /// <summary>The read ahead of the graph's root, for the first object of its class; null for every other.</summary>
    public ReadAhead? TakeReadAhead(ObjectLayout layout)
    {
        if (_readAhead?.Root != layout)
        {
            return null;
        }
        var ahead = _readAhead;
        _readAhead = null;
        return ahead;
    }

    public void Register(int id, object instance)
    {
        _instances ??= new Dictionary<int, object>();
        if (!_instances.TryAdd(id, instance))
        {
            throw new ObjectSerializerException($"The shared object id {id} is defined twice");
        }
    }

    public object Resolve(int id) =>
        _instances != null && _instances.TryGetValue(id, out var instance)
            ? instance
            : throw new ObjectSerializerException($"The reference to shared object {id} comes before its definition or has none");
}
