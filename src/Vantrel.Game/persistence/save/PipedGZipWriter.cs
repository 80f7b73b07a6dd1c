using System.Buffers;
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>
/// A buffer writer whose pieces are compressed (one GZip member, fastest level) while the writer still fills the next
/// ones, so serialising and compressing a save overlap instead of following each other. A piece is handed over once it
/// is full, or before an array the writer hands over whole, through a queue that takes no lock; the compressor is woken
/// only when it waits for one. It cuts the bytes into blocks of one size whatever the pieces were and has a few blocks
/// compressed at once, each on its own (see <see cref="GZipRun"/>), joined in order: the same game always gives the
/// same compressed block. The compressor also takes the block's digest as it grows, so the writer need not read the
/// whole block again once it is done.
/// </summary>
internal sealed class PipedGZipWriter : IPooledPieceOutput, IDisposable
{
    private const int PieceSize = 256 * 1024;

    private const int BlockSize = 256 * 1024;

    // Blocks compressed at once, each on a pool thread: together quicker than the serialising threads that feed them.
    private const int RunsAtOnce = 3;

    // After a piece taken whole the writer goes on with a few bytes before the next one: a small piece holds them.
    private const int SmallPieceSize = 4 * 1024;

    private readonly ConcurrentQueue<(byte[] Piece, int Length)> _pieces = new();
    private readonly ManualResetEventSlim _handedOver = new(false);
    private readonly MemoryStream _compressed;
    private readonly IncrementalHash _digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private readonly Task _compression;
    private int _digested;
    private uint _crc;
    private long _joined;
    private byte[]? _current;
    private int _used;
    private long _length;
    private bool _ended;
    private bool _afterWhole;
    private Exception? _failure;

    /// <param name="reused">The block of an earlier writer that nothing reads any more, filled again so a save makes no new large buffer; or null.</param>
    /// <param name="compressOn">Runs the compressor on a long-lived thread of the caller's; null starts a thread for it.</param>
    public PipedGZipWriter(MemoryStream? reused = null, Func<Action, Task>? compressOn = null)
    {
        _compressed = reused ?? new MemoryStream();
        _compressed.SetLength(0);
        // The compressor waits for pieces for the whole capture: on a pool thread that wait starves the pool when
        // several saves run at once (parallel worlds), so it gets a thread of its own. A new thread is started only
        // once it runs, which on a busy machine takes a while: a pool thread waits for that instead of the capture.
        _compression = compressOn != null
            ? compressOn(Compress)
            : Task.Run(() => Task.Factory.StartNew(Compress, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));
    }

    /// <summary>Bytes written so far, before compression.</summary>
    public long Length => _length;

    /// <summary>The SHA-256 of the compressed member in hexadecimal, once <see cref="Finish"/> has returned it.</summary>
    public string? Digest { get; private set; }

    /// <summary>The buffer the member is written into, for a later writer to fill again once nothing reads this one's.</summary>
    public MemoryStream Block => _compressed;

    public void Advance(int count)
    {
        if (count < 0 || count > (_current?.Length ?? 0) - _used)
        {
            throw new InvalidOperationException("Advance past the piece handed out.");
        }
        _used += count;
        _length += count;
    }

    public Memory<byte> GetMemory(int sizeHint = 0) => Piece(sizeHint).AsMemory(_used);

    public Span<byte> GetSpan(int sizeHint = 0) => Piece(sizeHint).AsSpan(_used);

    public void Append(byte[] rented, int length)
    {
        HandOver();
        _pieces.Enqueue((rented, length));
        _handedOver.Set();
        _length += length;
        _afterWhole = true;
    }

    /// <summary>Waits for the last piece to be compressed; the whole member, or the compression's failure.</summary>
    public MemoryStream Finish()
    {
        End();
        if (_failure != null)
        {
            throw new IOException("The save could not be compressed: " + _failure.Message, _failure);
        }
        _compressed.Position = 0;
        return _compressed;
    }

    public void Dispose()
    {
        End();
        _handedOver.Dispose();
        _digest.Dispose();
    }

    /// <summary>The filled part of the current piece goes to the compressor, which then finishes the member.</summary>
    private void End()
    {
        if (!_ended)
        {
            HandOver();
            Volatile.Write(ref _ended, true);
            _handedOver.Set();
        }
        _compression.Wait();
    }

    /// <summary>The current piece while <paramref name="sizeHint"/> bytes still fit in it; otherwise a new one.</summary>
    private byte[] Piece(int sizeHint)
    {
        if (_current == null || _current.Length - _used < Math.Max(sizeHint, 1))
        {
            var size = _current == null && _afterWhole ? SmallPieceSize : PieceSize;
            HandOver();
            _afterWhole = false;
            _current = ArrayPool<byte>.Shared.Rent(Math.Max(sizeHint, size));
        }
        return _current;
    }

    private void HandOver()
    {
        if (_current == null)
        {
            return;
        }
        if (_used > 0)
        {
            _pieces.Enqueue((_current, _used));
            _handedOver.Set();
        }
        else
        {
            ArrayPool<byte>.Shared.Return(_current);
        }
        _current = null;
        _used = 0;
    }

    private void Compress()
    {
        var runs = new Queue<Task<GZipRun>>();
        try
        {
            CompressPieces(runs);
            while (runs.Count > 0)
            {
                Join(runs.Dequeue());
            }
            if (_joined == 0)
            {
                _compressed.Write(GZipUtil.Compress([]));
            }
            else
            {
                Span<byte> trailer = stackalloc byte[8];
                BinaryPrimitives.WriteUInt32LittleEndian(trailer, _crc);
                BinaryPrimitives.WriteUInt32LittleEndian(trailer[4..], (uint)_joined);
                _compressed.Write(trailer);
            }
            DigestCompressed();
            Digest = Convert.ToHexString(_digest.GetHashAndReset());
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _failure = e;
            TakePieces((_, _) => { });
            foreach (var run in runs)
            {
                // Waited for so the blocks go back to the pool; WaitAny does not throw a run's own failure.
                Task.WaitAny(run);
                if (run.IsCompletedSuccessfully)
                {
                    run.Result.Dispose();
                }
            }
        }
    }

    /// <summary>
    /// Cuts the pieces into blocks and has each compressed on a pool thread, a few at once; a block is started once
    /// the next one has begun, so the last is known when it starts.
    /// </summary>
    private void CompressPieces(Queue<Task<GZipRun>> runs)
    {
        // A block handed to a run is that run's to give back; these two are given back here.
        byte[]? block = ArrayPool<byte>.Shared.Rent(BlockSize);
        byte[]? full = null;
        var filled = 0;
        void Start(byte[] bytes, int length, bool last)
        {
            runs.Enqueue(Task.Run(() =>
            {
                try
                {
                    return GZipRun.Compress(bytes, length, last);
                }
                finally
                {
                    ArrayPool<byte>.Shared.Return(bytes);
                }
            }));
            if (runs.Count > RunsAtOnce)
            {
                Join(runs.Dequeue());
            }
        }
        try
        {
            TakePieces((piece, length) =>
            {
                for (var offset = 0; offset < length;)
                {
                    var count = Math.Min(length - offset, BlockSize - filled);
                    piece.AsSpan(offset, count).CopyTo(block.AsSpan(filled));
                    offset += count;
                    filled += count;
                    if (filled == BlockSize)
                    {
                        var next = ArrayPool<byte>.Shared.Rent(BlockSize);
                        var ready = full;
                        full = block;
                        block = next;
                        filled = 0;
                        if (ready != null)
                        {
                            Start(ready, BlockSize, last: false);
                        }
                    }
                }
            });
            var before = full;
            full = null;
            if (before != null)
            {
                Start(before, BlockSize, last: filled == 0);
            }
            if (filled > 0)
            {
                var rest = block;
                block = null;
                Start(rest, filled, last: true);
            }
        }
        finally
        {
            if (block != null)
            {
                ArrayPool<byte>.Shared.Return(block);
            }
            if (full != null)
            {
                ArrayPool<byte>.Shared.Return(full);
            }
        }
    }

    /// <summary>Appends a compressed block in its turn, the first with the member's header.</summary>
    private void Join(Task<GZipRun> compressing)
    {
        using var run = compressing.GetAwaiter().GetResult();
        if (_joined == 0)
        {
            _compressed.Write(run.Header);
        }
        _compressed.Write(run.Data);
        _crc = _joined == 0 ? run.Crc : Crc32Combine.Combine(_crc, run.Crc, run.Length);
        _joined += run.Length;
        DigestCompressed();
    }

    /// <summary>Adds what the encoder has written since the last call to the digest.</summary>
    private void DigestCompressed()
    {
        var length = (int)_compressed.Length;
        _digest.AppendData(_compressed.GetBuffer(), _digested, length - _digested);
        _digested = length;
    }

    /// <summary>Every piece until the writer has ended, each given back to the pool once used.</summary>
    private void TakePieces(Action<byte[], int> use)
    {
        while (true)
        {
            var ended = Volatile.Read(ref _ended);
            while (_pieces.TryDequeue(out var item))
            {
                try
                {
                    use(item.Piece, item.Length);
                }
                finally
                {
                    ArrayPool<byte>.Shared.Return(item.Piece);
                }
            }
            if (ended)
            {
                return;
            }
            // Cleared before the queue is looked at again, so a piece handed over meanwhile sets it anew.
            _handedOver.Wait();
            _handedOver.Reset();
        }
    }
}
