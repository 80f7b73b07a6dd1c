using System.Runtime.CompilerServices;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// State of one snapshot: the copies made of shared instances, so each is copied once, the earlier copies taken for
/// them, the nesting depth, and the objects whose members are left to be copied in parallel once the walk is done.
/// </summary>
internal sealed class SnapshotContext
{
    private readonly LeftCopies? _left;
    private Dictionary<object, object>? _copies;
    private HashSet<object>? _taken;
    private int _depth;

    /// <param name="leaves">Whether objects that cannot hold a shared instance have their members copied apart, in parallel.</param>
    public SnapshotContext(bool leaves)
    {
        _left = leaves ? new LeftCopies() : null;
    }

    public static ObjectSerializerException Unsupported(Type type) =>
        new($"A {type.Name} cannot be copied for a later write; only lists, sets and maps of their own types can");

    public bool TryGetCopy(object shared, out object copy)
    {
        copy = null!;
        return _copies != null && _copies.TryGetValue(shared, out copy!);
    }

    public void AddCopy(object shared, object copy)
    {
        _copies ??= new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        _copies.Add(shared, copy);
    }

    /// <summary>
    /// The earlier copy when it is of the layout's class, else a new instance (no constructor runs: every saved
    /// member is set). An earlier copy of a shared instance may be met in several places, and is taken once.
    /// </summary>
    public object Reuse(ObjectLayout layout, object? previous)
    {
        if (previous != null && previous.GetType() == layout.Type && (!layout.IsShared || (_taken ??= new(ReferenceEqualityComparer.Instance)).Add(previous)))
        {
            return previous;
        }
        return RuntimeHelpers.GetUninitializedObject(layout.Type);
    }

    /// <summary>
    /// Sets the copy's members now, or, when nothing below them can be shared (so no copy below depends on the
    /// order of the walk), leaves them to helpers meanwhile and to <see cref="CopyLeft"/>.
    /// </summary>
    public void CopyMembers(ObjectLayout layout, object original, object copy)
    {
        if (_left != null && !layout.MembersHoldShared)
        {
            _left.Add(layout, original, copy, _depth);
            return;
        }
        Enter();
        layout.CopyMembers(original, copy, this);
        Leave();
    }

    /// <summary>Copies the members left by the walk that no helper has copied yet, and waits for the helpers (see <see cref="LeftCopies"/>).</summary>
    public void CopyLeft() => _left!.Finish();

    /// <summary>Once the snapshot is over, whether made or failed: no helper goes on reading the graph after it.</summary>
    public void StopHelpers() => _left?.Stop();

    /// <summary>The members of an object the walk left, at the depth it met the object.</summary>
    public void CopyMembers(ObjectLayout layout, object original, object copy, int depth)
    {
        _depth = depth;
        CopyMembers(layout, original, copy);
    }

    /// <summary>The same limit as a write's: a graph nested deeper fails there too.</summary>
    public void Enter()
    {
        if (++_depth > WriteContext.MaxDepth)
        {
            throw new ObjectSerializerException($"The graph is nested more than {WriteContext.MaxDepth} levels deep");
        }
    }

    public void Leave() => _depth--;
}
