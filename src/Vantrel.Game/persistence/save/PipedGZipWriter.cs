using System.Buffers;
using System.Collections.Concurrent;

namespace VantrelGame;

/// <summary>
/// A buffer writer whose pieces a thread of its own compresses (one GZip member, fastest level) while the writer
/// still fills the next ones, so serialising and compressing a save overlap instead of following each other.
/// </summary>
internal sealed class PipedGZipWriter : IBufferWriter<byte>, IDisposable
{
    private const int PieceSize = 256 * 1024;

    private readonly BlockingCollection<(byte[] Piece, int Length)> _pieces = new();
    private readonly MemoryStream _compressed = new();
    private readonly Thread _thread;
    private byte[]? _current;
    private long _length;
    private Exception? _failure;

    public PipedGZipWriter()
    {
        _thread = new Thread(Compress) { IsBackground = true, Name = "Save compression" };
        _thread.Start();
    }

    /// <summary>Bytes written so far, before compression.</summary>
    public long Length => _length;

    public void Advance(int count)
    {
        var piece = _current ?? throw new InvalidOperationException("Advance without a piece.");
        _current = null;
        _length += count;
        _pieces.Add((piece, count));
    }

    public Memory<byte> GetMemory(int sizeHint = 0) => Piece(sizeHint);

    public Span<byte> GetSpan(int sizeHint = 0) => Piece(sizeHint);

    /// <summary>Waits for the last piece to be compressed; the whole member, or the compression's failure.</summary>
    public MemoryStream Finish()
    {
        _pieces.CompleteAdding();
        _thread.Join();
        if (_failure != null)
        {
            throw new IOException("The save could not be compressed: " + _failure.Message, _failure);
        }
        _compressed.Position = 0;
        return _compressed;
    }

    public void Dispose()
    {
        if (!_pieces.IsAddingCompleted)
        {
            _pieces.CompleteAdding();
        }
        _thread.Join();
        _pieces.Dispose();
    }

    private byte[] Piece(int sizeHint)
    {
        if (_current != null)
        {
            ArrayPool<byte>.Shared.Return(_current);
        }
        _current = ArrayPool<byte>.Shared.Rent(Math.Max(sizeHint, PieceSize));
        return _current;
    }

    private void Compress()
    {
        try
        {
            GZipUtil.CompressInto(_compressed, gzip =>
            {
                foreach (var (piece, length) in _pieces.GetConsumingEnumerable())
                {
                    gzip.Write(piece, 0, length);
                    ArrayPool<byte>.Shared.Return(piece);
                }
            });
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _failure = e;
            foreach (var (piece, _) in _pieces.GetConsumingEnumerable())
            {
                ArrayPool<byte>.Shared.Return(piece);
            }
        }
    }
}
