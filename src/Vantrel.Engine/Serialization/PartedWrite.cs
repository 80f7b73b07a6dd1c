using System.Buffers;
using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// One long collection written in parts: the parts are taken in order by the calling thread and by helper threads,
/// each into a buffer of its own, and the calling thread passes each finished part on to the output in order, so
/// what follows the writer (the save's compressor) gets the collection as it comes. On a busy machine the calling
/// thread takes the parts no helper has started.
/// </summary>
internal sealed class PartedWrite
{
    /// <summary>Parts go to the output in pieces of this size, so a compressor behind it can start on the first.</summary>
    private const int CopyPiece = 256 * 1024;

    private readonly WriteContext _context;
    private readonly int _count;
    private readonly int _parts;
    private readonly bool _asObject;
    private readonly Action<WriteContext, int> _writeItem;
    private readonly PooledBufferWriter?[] _bodies;
    private readonly bool[] _done;
    private readonly Exception?[] _failures;
    private readonly object _gate = new();
    private int _next;

    public PartedWrite(WriteContext context, int count, int parts, bool asObject, Action<WriteContext, int> writeItem)
    {
        _context = context;
        _count = count;
        _parts = parts;
        _asObject = asObject;
        _writeItem = writeItem;
        _bodies = new PooledBufferWriter?[parts];
        _done = new bool[parts];
        _failures = new Exception?[parts];
    }

    public void Run()
    {
        var helpers = Math.Min(_parts, Environment.ProcessorCount) - 1;
        for (var i = 0; i < helpers; i++)
        {
            ThreadPool.QueueUserWorkItem(_ => Help());
        }
        var writer = _context.Writer;
        Open(writer);
        // The writer opens and closes an empty container; the parts' contents go straight to its output between.
        writer.Flush();
        try
        {
            for (var passed = 0; passed < _parts; passed++)
            {
                while (!IsDone(passed) && TakePart() is { } part)
                {
                    WritePart(part);
                }
                WaitFor(passed);
                if (_failures[passed] is { } failure)
                {
                    ExceptionDispatchInfo.Capture(failure).Throw();
                }
                PassOn(passed);
            }
        }
        finally
        {
            // No part may still be writing into a buffer that goes back to the pool.
            var taken = Math.Min(Interlocked.Exchange(ref _next, _parts), _parts);
            for (var i = 0; i < taken; i++)
            {
                WaitFor(i);
                _bodies[i]?.Dispose();
            }
        }
        Close(writer);
    }

    private void Help()
    {
        while (TakePart() is { } part)
        {
            WritePart(part);
        }
    }

    private int? TakePart()
    {
        var part = Interlocked.Increment(ref _next) - 1;
        return part < _parts ? part : null;
    }

    private void WritePart(int part)
    {
        try
        {
            var buffer = _bodies[part] = new PooledBufferWriter();
            using var writer = new Utf8JsonWriter(buffer, ObjectSerializer.WriterOptions);
            var own = _context.Part(writer);
            // Each part is a whole container, so the writer separates its items; the brackets are left out when it is passed on.
            Open(writer);
            var (first, end) = ParallelItems.Range(_count, part, _parts);
            for (var i = first; i < end; i++)
            {
                _writeItem(own, i);
            }
            Close(writer);
        }
        catch (Exception e)
        {
            _failures[part] = e;
        }
        lock (_gate)
        {
            _done[part] = true;
            Monitor.PulseAll(_gate);
        }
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

    private bool IsDone(int part)
    {
        lock (_gate)
        {
            return _done[part];
        }
    }

    private void WaitFor(int part)
    {
        lock (_gate)
        {
            while (!_done[part])
            {
                Monitor.Wait(_gate);
            }
        }
    }

    /// <summary>The part's items to the output, after a comma when items came before (every part holds some).</summary>
    private void PassOn(int part)
    {
        var output = _context.Output!;
        if (part > 0)
        {
            output.Write(","u8);
        }
        var bytes = _bodies[part]!.WrittenSpan[1..^1];
        while (!bytes.IsEmpty)
        {
            var span = output.GetSpan(Math.Min(bytes.Length, CopyPiece));
            var length = Math.Min(span.Length, bytes.Length);
            bytes[..length].CopyTo(span);
            output.Advance(length);
            bytes = bytes[length..];
        }
    }
}
