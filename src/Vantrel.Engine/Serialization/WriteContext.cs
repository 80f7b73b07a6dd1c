using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>State of one write: the ids given to shared instances and the nesting depth.</summary>
internal sealed class WriteContext
{
    public const int MaxDepth = 256;

    private Dictionary<object, int>? _ids;

    /// <param name="mayFork">Whether long collections may be written in parts on other threads (see <see cref="ParallelItems"/>).</param>
    public WriteContext(Utf8JsonWriter writer, bool omitDefaults = false, bool mayFork = false)
    {
        Writer = writer;
        OmitDefaults = omitDefaults;
        MayFork = mayFork;
    }

    public Utf8JsonWriter Writer { get; }

    /// <summary>Members holding their default (which a new instance holds too) are left out: the reader keeps the constructor's value.</summary>
    public bool OmitDefaults { get; }

    /// <summary>Long collections may be written in parts on other threads.</summary>
    public bool MayFork { get; }

    public int Depth { get; set; }

    /// <summary>The context of one part of a split collection: the same rules and depth, its collections written in line.</summary>
    public WriteContext Part(Utf8JsonWriter writer) => new(writer, OmitDefaults) { Depth = Depth };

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
