using System.Runtime.InteropServices;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>Lists, sets and other collections with Add, as JSON arrays in their enumeration order.</summary>
internal sealed class CollectionCodec<TCollection, T> : ValueCodec<TCollection?> where TCollection : class, IEnumerable<T>
{
    private readonly ValueCodec<T> _element;
    private readonly Func<object> _create;
    private readonly bool _splittable = ParallelItems.Splittable(typeof(T));
    private readonly bool _mayHoldShared = SharedReach.CanHoldShared(typeof(T));

    public CollectionCodec(ValueCodec<T> element, Func<object> create)
    {
        _element = element;
        _create = create;
    }

    public override void Write(TCollection? value, WriteContext context)
    {
        if (value == null)
        {
            context.Writer.WriteNullValue();
            return;
        }
        Nesting.Enter(context);
        var parts = ParallelItems.Parts(context, value is ICollection<T> counted ? counted.Count : 0, _splittable);
        if (parts > 1)
        {
            WriteInParts(value as List<T> ?? value.ToList(), parts, context);
            Nesting.Leave(context);
            return;
        }
        context.Writer.WriteStartArray();
        var index = 0;
        // A list is walked by index, without an enumerator object.
        if (value is List<T> runs && _mayHoldShared && context.Deferred != null)
        {
            WriteRuns(runs, context);
        }
        else if (value is List<T> list)
        {
            // One handler around the loop, as in an object's members.
            try
            {
                for (; index < list.Count; index++)
                {
                    _element.Write(list[index], context);
                }
            }
            catch (ObjectSerializerException e)
            {
                throw e.Within($"[{index}]");
            }
        }
        else
        {
            foreach (var item in value)
            {
                WriteItem(item, index++, context);
            }
        }
        context.Writer.WriteEndArray();
        Nesting.Leave(context);
    }

    /// <summary>Apart from <see cref="Write"/>, so that only a collection written in parts makes a closure.</summary>
    private void WriteInParts(List<T> items, int parts, WriteContext context) =>
        ParallelItems.Write(context, items.Count, parts, asObject: false, (own, i) => WriteItem(items[i], i, own));

    public override void WriteDetached(TCollection? value, WriteContext context)
    {
        if (value is ICollection<T> counted && ParallelItems.Parts(context, counted.Count, _splittable) > 1)
        {
            Write(value, context);
        }
        else
        {
            base.WriteDetached(value, context);
        }
    }

    public override bool HoldsNoShared(TCollection? value, int depth) => value is null || (value is ICollection<T> counted && counted.Count == 0);

    /// <summary>
    /// The items of a list that may hold shared instances: each run of items that hold none as they are now is left
    /// to a helper; the others are written here, in order.
    /// </summary>
    private void WriteRuns(List<T> list, WriteContext context)
    {
        Action<WriteContext, int>? writeItem = null;
        var run = -1;
        for (var index = 0; index <= list.Count; index++)
        {
            if (index < list.Count && _element.HoldsNoShared(list[index], DeferredWrites.SharedLookDepth))
            {
                run = run < 0 ? index : run;
                continue;
            }
            if (run >= 0)
            {
                context.Deferred!.Leave(context, run, index, writeItem ??= (own, i) => WriteItem(list[i], i, own));
                run = -1;
            }
            if (index < list.Count)
            {
                WriteItem(list[index], index, context);
            }
        }
    }

    public override bool KeptAsIs => false;

    /// <summary>
    /// Lists and sets of their own exact types: another collection class might not enumerate a copy alike. A list's
    /// items take the previous list's at the same index as theirs; a set's are made anew.
    /// </summary>
    public override TCollection? Snapshot(TCollection? value, TCollection? previous, SnapshotContext context)
    {
        if (value == null)
        {
            return null;
        }
        if (value.GetType() == typeof(List<T>))
        {
            var list = (List<T>)(object)value;
            var copy = previous?.GetType() == typeof(List<T>) ? (List<T>)(object)previous : new List<T>(list.Count);
            CopyList(list, copy, context);
            return (TCollection)(object)copy;
        }
        if (value.GetType() == typeof(HashSet<T>))
        {
            var set = (HashSet<T>)(object)value;
            var copy = previous is HashSet<T> earlier && previous.GetType() == typeof(HashSet<T>) && earlier.Comparer.Equals(set.Comparer)
                ? earlier
                : new HashSet<T>(set.Count, set.Comparer);
            copy.Clear();
            // Filled in the original's order, the set enumerates in it.
            context.Enter();
            foreach (var item in set)
            {
                copy.Add(_element.Snapshot(item, default!, context));
            }
            context.Leave();
            return (TCollection)(object)copy;
        }
        throw SnapshotContext.Unsupported(value.GetType());
    }

    private void CopyList(List<T> list, List<T> copy, SnapshotContext context)
    {
        if (_element.KeptAsIs)
        {
            // Resized in place (a shorter list clears its tail) and copied over, without emptying it first.
            CollectionsMarshal.SetCount(copy, list.Count);
            CollectionsMarshal.AsSpan(list).CopyTo(CollectionsMarshal.AsSpan(copy));
            return;
        }
        context.Enter();
        for (var i = 0; i < list.Count; i++)
        {
            if (i < copy.Count)
            {
                copy[i] = _element.Snapshot(list[i], copy[i], context);
            }
            else
            {
                copy.Add(_element.Snapshot(list[i], default!, context));
            }
        }
        if (copy.Count > list.Count)
        {
            copy.RemoveRange(list.Count, copy.Count - list.Count);
        }
        context.Leave();
    }

    private void WriteItem(T item, int index, WriteContext context)
    {
        try
        {
            _element.Write(item, context);
        }
        catch (ObjectSerializerException e)
        {
            throw e.Within($"[{index}]");
        }
    }

    public override TCollection? Read(ref Utf8JsonReader reader, ReadContext context)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }
        var collection = (ICollection<T>)_create();
        ElementReader.ReadInto(ref reader, context, _element, collection);
        return (TCollection)collection;
    }
}
