using System.Buffers;
using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// One value, or one run of a collection's items, that the writing thread of a <see cref="DeferredWrites"/> left to
/// helpers. The items are written as a bare sequence (the writer separates values even outside a container), so
/// the piece fills its place in the skeleton as written. Who writes it is decided by the state of the piece alone.
/// </summary>
internal sealed class DeferredPiece : IDisposable
{
    public const int Free = 0;
    public const int Helping = 1;
    public const int Helped = 2;
    public const int InLine = 3;

    /// <summary>Pieces from this long are not copied into an output that takes them whole.</summary>
    private const int HandedOnWhole = 4096;

    /// <summary>An item takes microseconds; a helper that writes none in this long is not running.</summary>
    private static readonly TimeSpan Stalled = TimeSpan.FromMilliseconds(2);

    private readonly int _first;
    private readonly int _end;
    private readonly Action<WriteContext, int> _writeItem;
    private readonly int _depth;
    private readonly bool _omitDefaults;
    private readonly ManualResetEventSlim _helperLeft = new(false);
    private int _state;
    private int _progress;
    private bool _takenOver;
    private PooledBufferWriter? _body;
    private Exception? _failure;

    public DeferredPiece(int skeletonEnd, int first, int end, Action<WriteContext, int> writeItem, WriteContext at)
    {
        SkeletonEnd = skeletonEnd;
        _first = first;
        _end = end;
        _writeItem = writeItem;
        _depth = at.Depth;
        _omitDefaults = at.OmitDefaults;
    }

    /// <summary>Where in the skeleton the piece goes.</summary>
    public int SkeletonEnd { get; }

    /// <summary>Taken for a helper; false when someone else has it.</summary>
    public bool TakeForHelper() => Interlocked.CompareExchange(ref _state, Helping, Free) == Free;

    /// <summary>Writes the piece into a buffer of its own, stopping at the next item once the writing thread has taken it over.</summary>
    public void WriteAsHelper()
    {
        try
        {
            _body = new PooledBufferWriter();
            using var writer = new Utf8JsonWriter(_body, ObjectSerializer.WriterOptions);
            WriteItems(writer, asHelper: true);
        }
        catch (Exception e)
        {
            _failure = e;
        }
        Interlocked.CompareExchange(ref _state, Helped, Helping);
        _helperLeft.Set();
    }

    /// <summary>
    /// Puts the piece into the output in the writing thread's turn: written straight in when no helper has it,
    /// copied from the helper's buffer once finished; while a helper is on it, <paramref name="meanwhile"/> gives
    /// later pieces to write, and a helper that stalls loses the piece.
    /// </summary>
    public void Emit(IBufferWriter<byte> output, Func<DeferredPiece?> meanwhile)
    {
        if (Interlocked.CompareExchange(ref _state, InLine, Free) != Free && AwaitHelper(meanwhile))
        {
            if (_failure is { } failure)
            {
                ExceptionDispatchInfo.Capture(failure).Throw();
            }
            // A helper's piece is written by a writer of its own, flushed before it left; a long one is handed on whole.
            if (output is IPooledPieceOutput pieces && _body!.WrittenCount >= HandedOnWhole)
            {
                var (buffer, length) = _body.Detach();
                pieces.Append(buffer, length);
            }
            else
            {
                DeferredWrites.Copy(output, _body!.WrittenSpan);
            }
            return;
        }
        using var writer = new Utf8JsonWriter(output, ObjectSerializer.WriterOptions);
        WriteItems(writer, asHelper: false);
    }

    /// <summary>No helper may go on reading the graph, or writing into a buffer that goes back to the pool.</summary>
    public void Dispose()
    {
        var was = Interlocked.Exchange(ref _state, InLine);
        if (was is Helping or Helped || _takenOver)
        {
            _helperLeft.Wait();
        }
        _body?.Dispose();
        _helperLeft.Dispose();
    }

    /// <summary>True once the helper has finished the piece; false when the writing thread has taken it over.</summary>
    private bool AwaitHelper(Func<DeferredPiece?> meanwhile)
    {
        while (Volatile.Read(ref _state) == Helping && meanwhile() is { } later)
        {
            later.WriteAsHelper();
        }
        var seen = Volatile.Read(ref _progress);
        while (!_helperLeft.Wait(Stalled))
        {
            var now = Volatile.Read(ref _progress);
            if (now == seen && Interlocked.CompareExchange(ref _state, InLine, Helping) == Helping)
            {
                _takenOver = true;
                return false;
            }
            seen = now;
        }
        return true;
    }

    private void WriteItems(Utf8JsonWriter writer, bool asHelper)
    {
        var context = new WriteContext(writer, _omitDefaults) { Depth = _depth };
        for (var i = _first; i < _end; i++)
        {
            if (asHelper)
            {
                if (Volatile.Read(ref _state) == InLine)
                {
                    return;
                }
                Volatile.Write(ref _progress, i + 1);
            }
            _writeItem(context, i);
        }
    }
}
