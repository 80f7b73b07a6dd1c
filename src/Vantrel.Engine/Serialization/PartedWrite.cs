using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// One long collection written in parts: the parts are taken in order by the calling thread and by helper threads.
/// A part the calling thread reaches untaken it writes straight on, like an in-line write; a part a helper took goes
/// into a buffer of its own and is passed on in its place, so what follows the writer (the save's compressor) gets
/// the collection as it comes. Parts are handed over without a lock: a finished part only sets its flag, and the
/// calling thread blocks only when the part it needs next is still being written.
/// </summary>
internal sealed class PartedWrite
{
    private readonly WriteContext _context;
    private readonly int _count;
    private readonly int _parts;
    private readonly bool _asObject;
    private readonly Action<WriteContext, int> _writeItem;
    private readonly PooledBufferWriter?[] _bodies;
    private readonly ManualResetEventSlim[] _done;
    private readonly Exception?[] _failures;
    private int _next;

    public PartedWrite(WriteContext context, int count, int parts, bool asObject, Action<WriteContext, int> writeItem)
    {
        _context = context;
        _count = count;
        _parts = parts;
        _asObject = asObject;
        _writeItem = writeItem;
        _bodies = new PooledBufferWriter?[parts];
        _done = new ManualResetEventSlim[parts];
        for (var i = 0; i < parts; i++)
        {
            _done[i] = new ManualResetEventSlim(false);
        }
        _failures = new Exception?[parts];
    }

    public void Run()
    {
        var helpers = Math.Min(_parts, Environment.ProcessorCount) - 1;
        for (var i = 0; i < helpers; i++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static write => write.Help(), this, preferLocal: false);
        }
        var writer = _context.Writer;
        Open(writer);
        try
        {
            for (var passed = 0; passed < _parts; passed++)
            {
                if (Interlocked.CompareExchange(ref _next, passed + 1, passed) == passed)
                {
                    WriteInLine(passed);
                    continue;
                }
                while (!_done[passed].IsSet && TakePart() is { } part)
                {
                    WritePart(part);
                }
                _done[passed].Wait();
                if (_failures[passed] is { } failure)
                {
                    ExceptionDispatchInfo.Capture(failure).Throw();
                }
                // The part is whole items; the writer puts the separator before them and after them as for one value.
                writer.WriteRawValue(_bodies[passed]!.WrittenSpan[1..^1], skipInputValidation: true);
            }
        }
        finally
        {
            // No part may still be writing into a buffer that goes back to the pool.
            var taken = Math.Min(Interlocked.Exchange(ref _next, _parts), _parts);
            for (var i = 0; i < _parts; i++)
            {
                if (i < taken)
                {
                    _done[i].Wait();
                }
                _bodies[i]?.Dispose();
                _done[i].Dispose();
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

    private void WriteInLine(int part)
    {
        try
        {
            WriteItems(_context.Part(_context.Writer), part);
        }
        finally
        {
            _done[part].Set();
        }
    }

    private void WritePart(int part)
    {
        try
        {
            var buffer = _bodies[part] = new PooledBufferWriter();
            using var writer = new Utf8JsonWriter(buffer, ObjectSerializer.WriterOptions);
            // Each part is a whole container, so the writer separates its items; the brackets are left out when it is passed on.
            Open(writer);
            WriteItems(_context.Part(writer), part);
            Close(writer);
        }
        catch (Exception e)
        {
            _failures[part] = e;
        }
        _done[part].Set();
    }

    private void WriteItems(WriteContext context, int part)
    {
        var (first, end) = ParallelItems.Range(_count, part, _parts);
        for (var i = first; i < end; i++)
        {
            _writeItem(context, i);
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
}
