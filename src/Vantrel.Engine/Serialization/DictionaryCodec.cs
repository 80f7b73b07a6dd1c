/*
 * Writes, reads and copies maps entry by entry, leaving names to the key codec and values to the
 * value codec. Write and Read hand maps that can be split to ParallelItems and PartedRead, and
 * otherwise make a single pass; either way the entry order is kept. Snapshot picks a copy routine
 * by the map's exact type and refills or updates the previous copy where type and comparer agree.
 * An ObjectSerializerException from an entry gains that entry's key as it passes, so nested maps
 * build up a path to the failing value.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>Maps as JSON objects whose property order is the map's enumeration (insertion) order.</summary>
internal sealed class DictionaryCodec<TDictionary, TKey, TValue> : ValueCodec<TDictionary?>
    where TDictionary : class, IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    private readonly DictionaryKey<TKey> _key;
    private readonly ValueCodec<TValue> _value;
    private readonly Func<object> _create;
    private readonly bool _splittable = ParallelItems.Splittable(typeof(TValue));

    public DictionaryCodec(DictionaryKey<TKey> key, ValueCodec<TValue> value, Func<object> create)
    {
        _key = key;
        _value = value;
        _create = create;
    }

    public override void Write(TDictionary? map, WriteContext context)
    {
        if (map == null)
        {
            context.Writer.WriteNullValue();
            return;
        }
        Nesting.Enter(context);
        // A map that does not offer its count is passed on as 0 entries instead of being
        // enumerated just to count it.
        var parts = ParallelItems.Parts(context, map is ICollection<KeyValuePair<TKey, TValue>> counted ? counted.Count : 0, _splittable);
        if (parts > 1)
        {
            // Parts address their entries by index, so the entries are first laid out in an array
            // in enumeration order.
            WriteInParts(map.ToArray(), parts, context);
            Nesting.Leave(context);
            return;
        }
        context.Writer.WriteStartObject();
        // A plain map is walked with its own enumerator, which costs no allocation.
        if (map is Dictionary<TKey, TValue> dictionary)
        {
            foreach (var (key, value) in dictionary)
            {
                WriteEntry(key, value, context);
            }
        }
        else
        {
            foreach (var (key, value) in map)
            {
                WriteEntry(key, value, context);
            }
        }
        context.Writer.WriteEndObject();
        Nesting.Leave(context);
    }

    /// <summary>Apart from <see cref="Write"/>, so that only a map written in parts makes a closure.</summary>
    private void WriteInParts(KeyValuePair<TKey, TValue>[] entries, int parts, WriteContext context) =>
        ParallelItems.Write(context, entries.Length, parts, asObject: true, (own, i) => WriteEntry(entries[i].Key, entries[i].Value, own));

    /// <summary>
    /// Asks the same question as Write: a map that would be split goes there and is divided into
    /// its own parts. Null and uncounted maps fail the pattern and take the base path.
    /// </summary>
    public override void WriteDetached(TDictionary? map, WriteContext context)
    {
        if (map is ICollection<KeyValuePair<TKey, TValue>> counted && ParallelItems.Parts(context, counted.Count, _splittable) > 1)
        {
            Write(map, context);
        }
        else
        {
            base.WriteDetached(map, context);
        }
    }

    public override bool KeptAsIs => false;

    /// <summary>
    /// Plain and ordered maps of their own exact types, filled in the original's order, which the copy enumerates in.
    /// An entry's value takes the previous map's under the same key; when the keys are those of the previous map in
    /// its order, the values are replaced where they are.
    /// </summary>
    public override TDictionary? Snapshot(TDictionary? map, TDictionary? previous, SnapshotContext context)
    {
        if (map == null)
        {
            return null;
        }
        context.Enter();
        // The type patterns also match subclasses, so the exact type is checked as well; a
        // subclass ends in the Unsupported case instead of being copied as its base type.
        var copy = map switch
        {
            Dictionary<TKey, TValue> plain when map.GetType() == typeof(Dictionary<TKey, TValue>) => CopyPlain(plain, previous, context),
            OrderedDictionary<TKey, TValue> ordered when map.GetType() == typeof(OrderedDictionary<TKey, TValue>) => CopyOrdered(ordered, previous, context),
            _ => throw SnapshotContext.Unsupported(map.GetType()),
        };
        context.Leave();
        return (TDictionary)copy;
    }

    /// <summary>
    /// Returns the previous instance itself, changed in place, when its type and comparer match, so
    /// the caller must not count on the previous copy staying as it was. Otherwise a new empty map
    /// goes to Refill, and no value finds an earlier one to build on.
    /// </summary>
    private IDictionary<TKey, TValue> CopyPlain(Dictionary<TKey, TValue> map, TDictionary? previous, SnapshotContext context)
    {
        if (previous is not Dictionary<TKey, TValue> copy || previous.GetType() != map.GetType() || !copy.Comparer.Equals(map.Comparer))
        {
            return Refill(map, new Dictionary<TKey, TValue>(map.Count, map.Comparer), context);
        }
        if (!SameKeys(map, copy))
        {
            return Refill(map, copy, context);
        }
        foreach (var (key, value) in map)
        {
            // SameKeys has shown that the key is present, so the reference is not null. It spares
            // a second lookup for the store, but holds only while nothing is added to or removed
            // from the copy.
            ref var slot = ref CollectionsMarshal.GetValueRefOrNullRef(copy, key);
            slot = _value.Snapshot(value, slot, context);
        }
        return copy;
    }

    private IDictionary<TKey, TValue> CopyOrdered(OrderedDictionary<TKey, TValue> map, TDictionary? previous, SnapshotContext context)
    {
        if (previous is not OrderedDictionary<TKey, TValue> copy || previous.GetType() != map.GetType() || !copy.Comparer.Equals(map.Comparer))
        {
            return Refill(map, new OrderedDictionary<TKey, TValue>(map.Count, map.Comparer), context);
        }
        if (!SameKeys(map, copy))
        {
            return Refill(map, copy, context);
        }
        for (var i = 0; i < map.Count; i++)
        {
            // Position i holds the same key in both maps after SameKeys, so the value can be
            // replaced by index without touching key or order.
            copy.SetAt(i, _value.Snapshot(map.GetAt(i).Value, copy.GetAt(i).Value, context));
        }
        return copy;
    }

    /// <summary>Whether both maps enumerate the same keys in the same order.</summary>
    private static bool SameKeys(Dictionary<TKey, TValue> map, Dictionary<TKey, TValue> copy)
    {
        if (map.Count != copy.Count)
        {
            return false;
        }
        // Both key sequences are walked in step because order matters too: a, b against b, a has
        // equal counts but fails at the first key, and the copy is refilled to take the new order.
        var copied = copy.Keys.GetEnumerator();
        foreach (var key in map.Keys)
        {
            if (!copied.MoveNext() || !map.Comparer.Equals(key, copied.Current))
            {
                return false;
            }
        }
        return true;
    }

    private static bool SameKeys(OrderedDictionary<TKey, TValue> map, OrderedDictionary<TKey, TValue> copy)
    {
        if (map.Count != copy.Count)
        {
            return false;
        }
        for (var i = 0; i < map.Count; i++)
        {
            if (!map.Comparer.Equals(map.GetAt(i).Key, copy.GetAt(i).Key))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The copy emptied and filled in the original's order, each value given what the copy held under its key.</summary>
    private IDictionary<TKey, TValue> Refill(IDictionary<TKey, TValue> map, IDictionary<TKey, TValue> copy, SnapshotContext context)
    {
        // Such values need no earlier copy to build on, so the old entries can be cleared first
        // and no buffer is needed.
        if (_value.KeptAsIs)
        {
            copy.Clear();
            foreach (var (key, value) in map)
            {
                copy.Add(key, value);
            }
            return copy;
        }
        var count = map.Count;
        // New values are gathered here before the copy is cleared, since each may build on the one
        // the copy still holds. The rented array can be longer than count, hence the slice below.
        var entries = ArrayPool<KeyValuePair<TKey, TValue>>.Shared.Rent(count);
        try
        {
            var i = 0;
            foreach (var (key, value) in map)
            {
                // With a copy of a, b and a map of b, c, the value of b builds on the old b, c
                // starts from default, and a is dropped by the clearing below.
                entries[i++] = new(key, _value.Snapshot(value, copy.TryGetValue(key, out var earlier) ? earlier : default!, context));
            }
            // Clearing everything, not just removing stale keys, keeps the order: a plain map puts
            // new entries into the slots of removed ones, which would mix up its enumeration.
            copy.Clear();
            foreach (var entry in entries.AsSpan(0, count))
            {
                copy.Add(entry);
            }
        }
        finally
        {
            // Cleared so that the pooled array does not keep keys and values of this graph alive.
            ArrayPool<KeyValuePair<TKey, TValue>>.Shared.Return(entries, clearArray: true);
        }
        return copy;
    }

    private void WriteEntry(TKey key, TValue value, WriteContext context)
    {
        _key.WriteName(context.Writer, key);
        try
        {
            _value.Write(value, context);
        }
        catch (ObjectSerializerException e)
        {
            // The key is turned into text only here, so a successful write does not pay for it.
            throw e.Within($"[{_key.ToText(key)}]");
        }
    }

    public override TDictionary? Read(ref Utf8JsonReader reader, ReadContext context)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }
        JsonTokens.Expect(ref reader, JsonTokenType.StartObject, "an object (a map)");
        // Only a map at the context's parted depth is tried in parts. When that yields null, the
        // single pass below starts over, which relies on the reader still standing at the opening
        // brace.
        if (_splittable && reader.CurrentDepth == context.PartedDepth && TryReadInParts(ref reader, context) is { } joined)
        {
            return joined;
        }
        var map = (IDictionary<TKey, TValue>)_create();
        ReadEntries(ref reader, context, map);
        return (TDictionary)map;
    }

    /// <summary>The map read in parts and joined in order; null when it is short or one part does not read or a key comes twice.</summary>
    private TDictionary? TryReadInParts(ref Utf8JsonReader reader, ReadContext context)
    {
        var parted = PartedRead.Find(ref reader, context);
        if (parted?.Read(ref reader, context, ReadPart) is not { } parts)
        {
            return null;
        }
        var map = (IDictionary<TKey, TValue>)_create();
        foreach (var part in parts)
        {
            foreach (var (key, value) in part)
            {
                // Each part checks only its own keys, and with the default comparer, so a key
                // repeated across parts, or equal only under the created map's comparer, shows up
                // here. Giving up lets the single pass meet it again and report it with its key.
                if (!map.TryAdd(key, value))
                {
                    return null;
                }
            }
        }
        // The reader is moved only once the join has succeeded; moving it earlier would leave the
        // single pass nothing to start from.
        parted.MoveToEnd(ref reader, context);
        return (TDictionary)map;
    }

    private Dictionary<TKey, TValue> ReadPart(ref Utf8JsonReader reader, ReadContext context)
    {
        // Entries are only added to this map, so it enumerates them in reading order, which the
        // join depends on.
        var part = new Dictionary<TKey, TValue>();
        ReadEntries(ref reader, context, part);
        return part;
    }

    /// <summary>The entries after the reader's opening brace, up to and with the closing one.</summary>
    private void ReadEntries(ref Utf8JsonReader reader, ReadContext context, IDictionary<TKey, TValue> map)
    {
        // Leaves only at the closing brace or by an exception, with the reader on that brace when
        // it returns.
        while (true)
        {
            JsonTokens.ReadNext(ref reader);
            if (reader.TokenType == JsonTokenType.EndObject)
            {
                return;
            }
            // The name is made into text only for a message, from a copy of the reader at the key.
            var atKey = reader;
            try
            {
                var key = _key.Read(ref reader);
                // Checked before the value is read, so {"a":1,"a":2} fails at the second name with
                // a message about the key, not with the ArgumentException that Add would throw.
                if (map.ContainsKey(key))
                {
                    throw new ObjectSerializerException($"The map key \"{atKey.GetString()}\" appears twice");
                }
                JsonTokens.ReadNext(ref reader);
                map.Add(key, _value.Read(ref reader, context));
            }
            catch (ObjectSerializerException e)
            {
                throw e.Within($"[{atKey.GetString()}]");
            }
            catch (Exception e) when (ObjectSerializer.IsReadFailure(e))
            {
                // Other read failures become an ObjectSerializerException here, with the cause
                // kept inside, so that outer maps can add their keys through the catch above.
                throw new ObjectSerializerException(e.Message, e).Within($"[{atKey.GetString()}]");
            }
        }
    }
}
