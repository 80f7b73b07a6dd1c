using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>State of one write: the ids given to shared instances and the nesting depth.</summary>
internal sealed class WriteContext
{
    public const int MaxDepth = 256;

    private Dictionary<object, int>? _ids;

    /// <param name="deferred">Where values that cannot hold a shared instance are left to helper threads; null writes all in line.</param>
    public WriteContext(Utf8JsonWriter writer, bool omitDefaults = false, DeferredWrites? deferred = null)
    {
        Writer = writer;
        OmitDefaults = omitDefaults;
        Deferred = deferred;
    }

    public Utf8JsonWriter Writer { get; }

    /// <summary>Members holding their default (which a new instance holds too) are left out: the reader keeps the constructor's value.</summary>
    public bool OmitDefaults { get; }

    /// <summary>Values that cannot hold a shared instance, and parts of long collections of them, are left to helper threads.</summary>
    public DeferredWrites? Deferred { get; }

    public int Depth { get; set; }

    public bool TryGetId(object instance, out int id)
    {
        id = 0;
        return _ids != null && _ids.TryGetValue(instance, out id);
    }

    public int Register(object instance)
    {
        _ids ??= new Dictionary<object, int>(ReferenceEqualityComparer.Instance);
        var id = _ids.Count + 1;
        _ids.Add(instance, id);
        return id;
    }
}
