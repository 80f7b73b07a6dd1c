/*
 * Saves arrays as JSON arrays, reads them back and copies them for snapshots, leaving each item to
 * the codec of T. Write asks ParallelItems for the number of parts: with one it loops here, with
 * more it goes to WriteInParts, which calls WriteItem per index. On both paths a failing item's
 * fault gains its index on the way out.
 */
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

internal sealed class ArrayCodec<T> : ValueCodec<T[]?>
{
    private readonly ValueCodec<T> _element;
    private readonly bool _splittable = ParallelItems.Splittable(typeof(T));

    public ArrayCodec(ValueCodec<T> element)
    {
        _element = element;
    }

    public override void Write(T[]? value, WriteContext context)
    {
        if (value == null)
        {
            context.Writer.WriteNullValue();
            return;
        }
        Nesting.Enter(context);
        var parts = ParallelItems.Parts(context, value.Length, _splittable);
        if (parts > 1)
        {
            WriteInParts(value, parts, context);
        }
        else
        {
            context.Writer.WriteStartArray();
            // One handler around the loop, as in an object's members.
            var i = 0;
            try
            {
                for (; i < value.Length; i++)
                {
                    _element.Write(value[i], context);
                }
            }
            catch (ObjectSerializerException e)
            {
                // Declared outside the try, i still holds the failing index here: a fault in the
                // third item adds [2].
                throw e.Within($"[{i}]");
            }
            context.Writer.WriteEndArray();
        }
        Nesting.Leave(context);
    }

    /// <summary>Apart from <see cref="Write"/>, so that only an array written in parts makes a closure.</summary>
    private void WriteInParts(T[] value, int parts, WriteContext context) =>
        ParallelItems.Write(context, value.Length, parts, asObject: false, (own, i) => WriteItem(value[i], i, own));

    /// <summary>
    /// An array that would split goes straight to Write with the caller's context; null and the
    /// rest take the base path.
    /// </summary>
    public override void WriteDetached(T[]? value, WriteContext context)
    {
        if (value != null && ParallelItems.Parts(context, value.Length, _splittable) > 1)
        {
            Write(value, context);
        }
        else
        {
            base.WriteDetached(value, context);
        }
    }

    public override bool KeptAsIs => false;

    public override T[]? Snapshot(T[]? value, T[]? previous, SnapshotContext context)
    {
        if (value == null)
        {
            return null;
        }
        // With equal lengths the previous copy is overwritten and returned, so its old contents
        // are lost; going from 3 items to 4 makes a new array.
        var copy = previous != null && previous.Length == value.Length ? previous : new T[value.Length];
        if (_element.KeptAsIs)
        {
            Array.Copy(value, copy, value.Length);
            return copy;
        }
        context.Enter();
        for (var i = 0; i < copy.Length; i++)
        {
            // copy[i] is still the previous snapshot's item, or default in a new array, and is
            // offered for reuse in turn.
            copy[i] = _element.Snapshot(value[i], copy[i], context);
        }
        context.Leave();
        return copy;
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

    public override T[]? Read(ref Utf8JsonReader reader, ReadContext context)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }
        return ElementReader.ReadArray(ref reader, context, _element);
    }
}
