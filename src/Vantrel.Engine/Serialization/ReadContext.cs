namespace Vantrel.Engine.Serialization;

/// <summary>State of one read: the shared instances met so far, by id.</summary>
internal sealed class ReadContext
{
    private Dictionary<int, object>? _instances;

    public int Depth { get; set; }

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
