using System.Buffers;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// A growing buffer rented from the shared pool and given back when disposed: the parts of a save are written into
/// these, so a save does not leave megabytes of large arrays behind for the collector.
/// </summary>
internal sealed class PooledBufferWriter : IBufferWriter<byte>, IDisposable
{
    private const int InitialSize = 64 * 1024;

    private byte[] _buffer = ArrayPool<byte>.Shared.Rent(InitialSize);
    private int _written;

    public ReadOnlySpan<byte> WrittenSpan => _buffer.AsSpan(0, _written);

    public int WrittenCount => _written;

    public void Advance(int count) => _written += count;

    /// <summary>The rented array and how much of it is written, now the caller's to give back; this writer is left empty.</summary>
    public (byte[] Buffer, int Length) Detach()
    {
        var detached = (_buffer, _written);
        _buffer = [];
        _written = 0;
        return detached;
    }

    /// <summary>Takes back the last <paramref name="count"/> bytes written.</summary>
    public void Retract(int count) => _written -= count;

    public Memory<byte> GetMemory(int sizeHint = 0)
    {
        Reserve(sizeHint);
        return _buffer.AsMemory(_written);
    }

    public Span<byte> GetSpan(int sizeHint = 0)
    {
        Reserve(sizeHint);
        return _buffer.AsSpan(_written);
    }

    public void Dispose()
    {
        if (_buffer.Length > 0)
        {
            ArrayPool<byte>.Shared.Return(_buffer);
        }
        _buffer = [];
        _written = 0;
    }

    private void Reserve(int sizeHint)
    {
        var needed = _written + Math.Max(sizeHint, 1);
        if (needed <= _buffer.Length)
        {
            return;
        }
        var larger = ArrayPool<byte>.Shared.Rent(Math.Max(needed, _buffer.Length * 2));
        WrittenSpan.CopyTo(larger);
        ArrayPool<byte>.Shared.Return(_buffer);
        _buffer = larger;
    }
}
