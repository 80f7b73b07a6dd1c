using System.Collections;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// The long collections among the members of a graph's root, read on a helper thread while the calling thread reads
/// the members before them. The helper goes through the root's members, skipping all others, reads each such member
/// with a reader of its own and keeps the value and where it ends. The calling thread, coming to the member, takes
/// the value and goes on after it (waiting while the helper is on it), or reads the member itself when the helper
/// has not started it or failed on it. Only values that cannot hold a shared instance are read ahead, so the shared
/// instances are met in the order of the data, as in a read in line.
/// </summary>
internal sealed class ReadAhead
{
    private const int Free = 0;
    private const int Reading = 1;
    private const int Read = 2;
    private const int InLine = 3;

    private readonly byte[] _data;
    private readonly JsonReaderOptions _options;
    private readonly MemberCodec[] _members;
    private readonly bool[] _candidates;
    private readonly int _lastCandidate;
    private readonly int[] _states;
    private readonly object?[] _values;
    private readonly JsonReaderState[] _ends;
    private readonly long[] _endOffsets;
    private readonly ManualResetEventSlim[] _left;

    private ReadAhead(ObjectLayout root, byte[] data, JsonReaderOptions options, bool[] candidates)
    {
        Root = root;
        _data = data;
        _options = options;
        _members = root.SavedMembers;
        _candidates = candidates;
        _lastCandidate = Array.LastIndexOf(candidates, true);
        _states = new int[candidates.Length];
        _values = new object?[candidates.Length];
        _ends = new JsonReaderState[candidates.Length];
        _endOffsets = new long[candidates.Length];
        _left = new ManualResetEventSlim[candidates.Length];
        for (var i = 0; i < candidates.Length; i++)
        {
            _left[i] = new ManualResetEventSlim(false);
        }
    }

    public ObjectLayout Root { get; }

    /// <summary>
    /// A read ahead of the root's collections, started; null when the root has none, or on a single core, where the
    /// helper's skipping would only add to the work.
    /// </summary>
    public static ReadAhead? Start(ObjectLayout root, byte[] data, JsonReaderOptions options)
    {
        if (Environment.ProcessorCount == 1)
        {
            return null;
        }
        var candidates = root.SavedMembers.Select(m => IsCollection(m.ValueType) && ParallelItems.Splittable(m.ValueType)).ToArray();
        if (!candidates.Contains(true))
        {
            return null;
        }
        var ahead = new ReadAhead(root, data, options, candidates);
        // The helper runs in the caller's context: constructors of the values may read it.
        Task.Run(ahead.Help);
        return ahead;
    }

    /// <summary>
    /// At the property of member <paramref name="index"/>: true with the member set and the reader on the value's
    /// last token when the helper read it; false when the calling thread reads it itself.
    /// </summary>
    public bool TryTake(int index, object owner, ref Utf8JsonReader reader, ReadContext context)
    {
        if (!_candidates[index])
        {
            return false;
        }
        var state = Interlocked.CompareExchange(ref _states[index], InLine, Free);
        if (state is Free or InLine)
        {
            return false;
        }
        _left[index].Wait();
        if (Interlocked.Exchange(ref _states[index], InLine) != Read)
        {
            return false;
        }
        _members[index].SetDetached(owner, _values[index]);
        _values[index] = null;
        var end = _endOffsets[index];
        reader = new Utf8JsonReader(_data.AsSpan((int)end), isFinalBlock: true, _ends[index]);
        context.Offset = end;
        return true;
    }

    private static bool IsCollection(Type type) => type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type);

    private void Help()
    {
        try
        {
            var reader = new Utf8JsonReader(_data, _options);
            // Where the reader's bytes begin in the data: a map read in parts hands back a reader on the rest.
            long offset = 0;
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return;
            }
            var expected = 0;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var index = Root.FindMember(ref reader, expected);
                if (!reader.Read())
                {
                    return;
                }
                if (index >= 0 && _candidates[index] && Interlocked.CompareExchange(ref _states[index], Reading, Free) == Free)
                {
                    if (!ReadValue(index, ref reader, ref offset))
                    {
                        return;
                    }
                }
                else
                {
                    reader.Skip();
                }
                if (index >= 0)
                {
                    expected = index + 1;
                }
                if (index >= _lastCandidate)
                {
                    return;
                }
            }
        }
        catch (Exception e) when (ObjectSerializer.IsReadFailure(e))
        {
            // Whatever the helper did not read, the calling thread reads, and reports the data's fault itself.
        }
    }

    /// <summary>
    /// One member's value into the slot; false when it failed, which leaves the reader where it cannot go on. A long
    /// map of the value may be read in parts.
    /// </summary>
    private bool ReadValue(int index, ref Utf8JsonReader reader, ref long offset)
    {
        try
        {
            var context = new ReadContext { Offset = offset, Whole = _data, PartedDepth = reader.CurrentDepth };
            _values[index] = _members[index].ReadDetached(ref reader, context);
            offset = context.Offset;
            _ends[index] = reader.CurrentState;
            _endOffsets[index] = offset + reader.BytesConsumed;
            Volatile.Write(ref _states[index], Read);
            return true;
        }
        catch (Exception e) when (e is ObjectSerializerException || ObjectSerializer.IsReadFailure(e))
        {
            Volatile.Write(ref _states[index], InLine);
            return false;
        }
        finally
        {
            _left[index].Set();
        }
    }
}
