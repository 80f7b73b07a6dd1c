using System.Buffers;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// One long map read in parts on several threads, as a save writes long collections in parts. A quick pass over
/// the bytes finds where the map ends and where its entries are separated; each run of entries is read as a map of
/// its own, by the calling thread and helper threads; the caller joins the parts in order and goes on after the
/// map with the reader an in-line read would have there. Whatever is unusual (a line break, which the reader counts
/// in its positions; a part that does not read) gives the read up, and the map is read in line, which reports a
/// fault of the data as always.
/// </summary>
internal sealed class PartedRead
{
    private const int FillerLength = 64 * 1024;

    private readonly byte[] _data;
    private readonly int _start;
    private readonly int _end;
    private readonly int[] _firsts;
    private readonly int[] _ends;
    private JsonReaderState _atEnd;

    private PartedRead(byte[] data, int start, int end, int[] firsts, int[] ends)
    {
        _data = data;
        _start = start;
        _end = end;
        _firsts = firsts;
        _ends = ends;
    }

    public int Count => _firsts.Length;

    /// <summary>
    /// The parts of the map whose opening brace is the reader's token, or null when it is too short to part, holds a
    /// line break or does not close where a quick pass can see it.
    /// </summary>
    public static PartedRead? Find(ref Utf8JsonReader reader, ReadContext context)
    {
        if (context.Whole is not { } data || reader.TokenType != JsonTokenType.StartObject)
        {
            return null;
        }
        var start = (int)(context.Offset + reader.TokenStartIndex);
        var separators = new List<int>();
        if (data[start] != (byte)'{' || EndOf(data, start, separators) is not { } end)
        {
            return null;
        }
        var entries = separators.Count + 1;
        var parts = ParallelItems.PartCount(entries, mayFork: true);
        if (parts == 1)
        {
            return null;
        }
        var firsts = new int[parts];
        var ends = new int[parts];
        for (var part = 0; part < parts; part++)
        {
            var (first, after) = ParallelItems.Range(entries, part, parts);
            firsts[part] = first == 0 ? start + 1 : separators[first - 1] + 1;
            ends[part] = after == entries ? end : separators[after - 1];
        }
        return new PartedRead(data, start, end, firsts, ends);
    }

    /// <summary>
    /// Each part read by <paramref name="readPart"/> from a reader on the part alone, as a map of its own; null when
    /// one of them failed as data can. The reader stays on the map's opening brace.
    /// </summary>
    public T[]? Read<T>(ref Utf8JsonReader reader, ReadContext context, PartReader<T> readPart) where T : class
    {
        var depth = reader.CurrentDepth;
        var atStart = reader.CurrentState;
        // The state after the map takes a pass over as many bytes as the map holds: one more helper makes it.
        var passing = Task.Run(() => _atEnd = StateAfterGap(atStart));
        var results = new T[Count];
        var failed = 0;
        var next = -1;
        void Work()
        {
            for (var part = Interlocked.Increment(ref next); part < Count && Volatile.Read(ref failed) == 0; part = Interlocked.Increment(ref next))
            {
                try
                {
                    results[part] = ReadPart(part, context, depth, readPart);
                }
                catch (Exception e) when (e is ObjectSerializerException || ObjectSerializer.IsReadFailure(e))
                {
                    Volatile.Write(ref failed, 1);
                }
            }
        }
        // The helpers run in the caller's context: constructors of the values may read it.
        var helpers = new Task[Math.Min(Count, Environment.ProcessorCount) - 1];
        for (var i = 0; i < helpers.Length; i++)
        {
            helpers[i] = Task.Run(Work);
        }
        Work();
        Task.WaitAll(helpers);
        passing.Wait();
        return failed == 0 ? results : null;
    }

    /// <summary>
    /// Moves the reader onto the map's closing brace, with the state and the positions a read through the map would
    /// leave there.
    /// </summary>
    public void MoveToEnd(ref Utf8JsonReader reader, ReadContext context)
    {
        reader = new Utf8JsonReader(_data.AsSpan(_end), isFinalBlock: true, _atEnd);
        reader.Read();
        context.Offset = _end;
    }

    /// <summary>The reader's state after the opening brace and as much white space as the map holds before its closing brace.</summary>
    private JsonReaderState StateAfterGap(JsonReaderState state)
    {
        var filler = ArrayPool<byte>.Shared.Rent(FillerLength);
        try
        {
            filler.AsSpan(0, FillerLength).Fill((byte)' ');
            for (var gap = _end - _start - 1; gap > 0; gap -= FillerLength)
            {
                var passed = new Utf8JsonReader(filler.AsSpan(0, Math.Min(gap, FillerLength)), isFinalBlock: false, state);
                passed.Read();
                state = passed.CurrentState;
            }
            return state;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(filler);
        }
    }

    private T ReadPart<T>(int part, ReadContext context, int depth, PartReader<T> readPart)
    {
        var length = _ends[part] - _firsts[part];
        var wrapped = ArrayPool<byte>.Shared.Rent(length + 2);
        try
        {
            wrapped[0] = (byte)'{';
            _data.AsSpan(_firsts[part], length).CopyTo(wrapped.AsSpan(1));
            wrapped[length + 1] = (byte)'}';
            // The part lies at the map's depth in the data, so it may nest as deep below it as the map's entries.
            var reader = new Utf8JsonReader(wrapped.AsSpan(0, length + 2), new JsonReaderOptions { MaxDepth = ObjectSerializer.ReaderOptions.MaxDepth - depth });
            var own = new ReadContext { Depth = context.Depth, Offset = _firsts[part] - 1 };
            JsonTokens.ReadNext(ref reader);
            var result = readPart(ref reader, own);
            reader.Read();
            return result;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(wrapped);
        }
    }

    /// <summary>
    /// The position of the brace that closes the object opening at <paramref name="start"/>, with the separators
    /// between its entries; null at a line break or when it does not close.
    /// </summary>
    private static int? EndOf(byte[] data, int start, List<int> separators)
    {
        var depth = 0;
        for (var i = start; i < data.Length; i++)
        {
            switch (data[i])
            {
                case (byte)'"':
                    i = StringEnd(data, i + 1);
                    if (i < 0)
                    {
                        return null;
                    }
                    break;
                case (byte)'{' or (byte)'[':
                    depth++;
                    break;
                case (byte)'}' or (byte)']':
                    if (--depth == 0)
                    {
                        return i;
                    }
                    break;
                case (byte)',' when depth == 1:
                    separators.Add(i);
                    break;
                case (byte)'\n' or (byte)'\r':
                    return null;
            }
        }
        return null;
    }

    /// <summary>The position of the quote that ends a string whose text begins at <paramref name="from"/>; -1 when none does on this line.</summary>
    private static int StringEnd(byte[] data, int from)
    {
        for (var i = from; i < data.Length; i++)
        {
            var found = data.AsSpan(i).IndexOfAny((byte)'"', (byte)'\\', (byte)'\n');
            if (found < 0 || data[i + found] == (byte)'\n')
            {
                return -1;
            }
            i += found;
            if (data[i] == (byte)'"')
            {
                return i;
            }
            i++;
        }
        return -1;
    }
}
