using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// One long collection written in parts by the calling thread and helper threads. The calling thread goes through
/// the parts in order: a part no helper has taken it writes straight on, as an in-line write would; a part a helper
/// has finished it passes on from the helper's buffer; while a helper is still on the part, it writes the parts no
/// one has taken yet into buffers of their own, then waits for the helper. A helper that makes no progress for a
/// while (a busy machine holds it off) loses its part to the calling thread and stops at its next item; its bytes
/// would have been the same. Parts are handed over without a lock, by the state of each part.
/// </summary>
internal sealed class PartedWrite
{
    private const int Free = 0;
    private const int Helping = 1;
    private const int Helped = 2;
    private const int InLine = 3;

    /// <summary>An item takes microseconds; a helper that writes none in this long is not running.</summary>
    private static readonly TimeSpan Stalled = TimeSpan.FromMilliseconds(2);

    private readonly WriteContext _context;
    private readonly int _count;
    private readonly int _parts;
    private readonly bool _asObject;
    private readonly Action<WriteContext, int> _writeItem;
    private readonly int[] _states;
    private readonly int[] _progress;
    private readonly PooledBufferWriter?[] _bodies;
    private readonly Exception?[] _failures;
    private readonly ManualResetEventSlim[] _helperLeft;
    private int _next;

    public PartedWrite(WriteContext context, int count, int parts, bool asObject, Action<WriteContext, int> writeItem)
    {
        _context = context;
        _count = count;
        _parts = parts;
        _asObject = asObject;
        _writeItem = writeItem;
        _states = new int[parts];
        _progress = new int[parts];
        _bodies = new PooledBufferWriter?[parts];
        _failures = new Exception?[parts];
        _helperLeft = new ManualResetEventSlim[parts];
        for (var i = 0; i < parts; i++)
        {
            _helperLeft[i] = new ManualResetEventSlim(false);
        }
    }

    public void Run()
    {
        var helpers = Math.Min(_parts, Environment.ProcessorCount) - 1;
        for (var i = 0; i < helpers; i++)
        {
            // The helpers run in the caller's context: a class met first by a helper is made there (see ObjectLayout).
            ThreadPool.QueueUserWorkItem(static write => write.Help(), this, preferLocal: false);
        }
        var writer = _context.Writer;
        var helped = new bool[_parts];
        var passed = 0;
        Open(writer);
        try
        {
            for (; passed < _parts; passed++)
            {
                helped[passed] = Interlocked.CompareExchange(ref _states[passed], InLine, Free) != Free;
                if (helped[passed] && AwaitHelper(passed))
                {
                    PassOn(writer, passed);
                }
                else
                {
                    WriteItems(_context.Part(writer), passed, asHelper: false);
                }
            }
        }
        finally
        {
            // No helper may go on reading the graph, or writing into a buffer that goes back to the pool.
            for (var i = 0; i < _parts; i++)
            {
                if (i > passed)
                {
                    helped[i] = Interlocked.Exchange(ref _states[i], InLine) != Free;
                }
                if (helped[i])
                {
                    _helperLeft[i].Wait();
                }
                _bodies[i]?.Dispose();
                _helperLeft[i].Dispose();
            }
        }
        Close(writer);
    }

    /// <summary>True once the helper has finished the part; false when the calling thread has taken it over.</summary>
    private bool AwaitHelper(int part)
    {
        while (Volatile.Read(ref _states[part]) == Helping && TakeFree() is { } later)
        {
            WritePart(later);
        }
        var seen = Volatile.Read(ref _progress[part]);
        while (!_helperLeft[part].Wait(Stalled))
        {
            var now = Volatile.Read(ref _progress[part]);
            if (now == seen && Interlocked.CompareExchange(ref _states[part], InLine, Helping) == Helping)
            {
                return false;
            }
            seen = now;
        }
        return true;
    }

    private void PassOn(Utf8JsonWriter writer, int part)
    {
        if (_failures[part] is { } failure)
        {
            ExceptionDispatchInfo.Capture(failure).Throw();
        }
        // The part is whole items; the writer puts the separator before them and after them as for one value.
        writer.WriteRawValue(_bodies[part]!.WrittenSpan[1..^1], skipInputValidation: true);
    }

    private void Help()
    {
        while (TakeFree() is { } part)
        {
            WritePart(part);
        }
    }

    /// <summary>The next part no one has taken, now taken; null when there is none.</summary>
    private int? TakeFree()
    {
        int part;
        while ((part = Interlocked.Increment(ref _next) - 1) < _parts)
        {
            if (Interlocked.CompareExchange(ref _states[part], Helping, Free) == Free)
            {
                return part;
            }
        }
        return null;
    }

    private void WritePart(int part)
    {
        try
        {
            var buffer = _bodies[part] = new PooledBufferWriter();
            using var writer = new Utf8JsonWriter(buffer, ObjectSerializer.WriterOptions);
            // Each part is a whole container, so the writer separates its items; the brackets are left out when it is passed on.
            Open(writer);
            if (WriteItems(_context.Part(writer), part, asHelper: true))
            {
                Close(writer);
            }
        }
        catch (Exception e)
        {
            _failures[part] = e;
        }
        Interlocked.CompareExchange(ref _states[part], Helped, Helping);
        _helperLeft[part].Set();
    }

    /// <summary>The items of the part; false when a helper's part was taken over before the end.</summary>
    private bool WriteItems(WriteContext context, int part, bool asHelper)
    {
        var (first, end) = ParallelItems.Range(_count, part, _parts);
        for (var i = first; i < end; i++)
        {
            if (asHelper)
            {
                if (Volatile.Read(ref _states[part]) == InLine)
                {
                    return false;
                }
                Volatile.Write(ref _progress[part], i);
            }
            _writeItem(context, i);
        }
        return true;
    }

    private void Open(Utf8JsonWriter writer)
    {
        if (_asObject)
        {
            writer.WriteStartObject();
        }
        else
        {
            writer.WriteStartArray();
        }
    }

    private void Close(Utf8JsonWriter writer)
    {
        if (_asObject)
        {
            writer.WriteEndObject();
        }
        else
        {
            writer.WriteEndArray();
        }
    }
}
