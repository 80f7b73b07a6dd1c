/*
 * Adds null to the codec of a struct: no value becomes JSON null, and the rest is left to the
 * inner codec.
 */
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

internal sealed class NullableCodec<T> : ValueCodec<T?> where T : struct
{
    private readonly ValueCodec<T> _inner;

    public NullableCodec(ValueCodec<T> inner)
    {
        _inner = inner;
    }

    public override void Write(T? value, WriteContext context)
    {
        if (value.HasValue)
        {
            _inner.Write(value.Value, context);
        }
        else
        {
            context.Writer.WriteNullValue();
        }
    }

    public override bool KeptAsIs => _inner.KeptAsIs;

    /// <summary>
    /// The inner codec gets default as its previous value, so nothing of the earlier one is reused.
    /// </summary>
    public override T? Snapshot(T? value, T? previous, SnapshotContext context) => value.HasValue ? _inner.Snapshot(value.Value, default, context) : null;

    /// <summary>
    /// Null is caught here, as the inner codec returns a T and cannot express it.
    /// </summary>
    public override T? Read(ref Utf8JsonReader reader, ReadContext context) =>
        reader.TokenType == JsonTokenType.Null ? null : _inner.Read(ref reader, context);
}
