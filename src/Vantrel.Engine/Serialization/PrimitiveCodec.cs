using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>A scalar written and read by a pair of functions.</summary>
internal sealed class PrimitiveCodec<T> : ValueCodec<T>
{
    private readonly Action<Utf8JsonWriter, T> _write;
    private readonly ReadValue<T> _read;

    public PrimitiveCodec(Action<Utf8JsonWriter, T> write, ReadValue<T> read)
    {
        _write = write;
        _read = read;
    }

    public override void Write(T value, WriteContext context) => _write(context.Writer, value);

    public override T Read(ref Utf8JsonReader reader, ReadContext context) => _read(ref reader);

    /// <summary>Strings, numbers and dates cannot change; a byte array can.</summary>
    public override bool KeptAsIs { get; } = typeof(T) != typeof(byte[]);

    public override T Snapshot(T value, T previous, SnapshotContext context) => value is byte[] bytes ? (T)bytes.Clone() : value;
}
