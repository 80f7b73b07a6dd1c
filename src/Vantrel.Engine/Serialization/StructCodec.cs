/*
 * Reads and snapshots a struct through a box, because the layout fills members in place on an
 * object; unboxing then gives the finished value. Writing wraps the layout's members in an object,
 * inside a matched nesting Enter and Leave.
 */
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>Struct values as objects of their saved fields (vectors, small records).</summary>
internal sealed class StructCodec<T> : ValueCodec<T> where T : struct
{
    // Made once: the read of every value names it.
    private static readonly string Expected = $"an object of {typeof(T).Name}";

    private readonly ObjectLayout _layout = CodecRegistry.Layout(typeof(T));

    public override void Write(T value, WriteContext context)
    {
        Nesting.Enter(context);
        context.Writer.WriteStartObject();
        _layout.WriteMembers(value, context);
        context.Writer.WriteEndObject();
        Nesting.Leave(context);
    }

    /// <summary>
    /// When true, the compiled snapshot method assigns the struct directly and makes no call to
    /// Snapshot.
    /// </summary>
    public override bool KeptAsIs => !_layout.HasSnapshotMembers;

    public override T Snapshot(T value, T previous, SnapshotContext context)
    {
        if (!_layout.HasSnapshotMembers)
        {
            return value;
        }
        // Boxing copies the struct, so replacing members in the box leaves the caller's value as
        // it was.
        object boxed = value;
        _layout.SnapshotMembers(boxed, context);
        return (T)boxed;
    }

    public override T Read(ref Utf8JsonReader reader, ReadContext context)
    {
        JsonTokens.Expect(ref reader, JsonTokenType.StartObject, Expected);
        JsonTokens.ReadNext(ref reader);
        var boxed = _layout.Create();
        _layout.ReadMembers(boxed, ref reader, context);
        return (T)boxed;
    }
}
