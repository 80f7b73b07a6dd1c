using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// Reads JSON arrays element by element into pooled scratch, so that the array or list they become is made once,
/// at its final size, instead of growing through copies the collector has to clear away.
/// </summary>
internal static class ElementReader
{
    private const int FirstScratch = 16;

    public static T[] ReadArray<T>(ref Utf8JsonReader reader, ReadContext context, ValueCodec<T> element)
    {
        var scratch = ArrayPool<T>.Shared.Rent(FirstScratch);
        var count = 0;
        try
        {
            ReadAll(ref reader, context, element, ref scratch, ref count);
            return scratch.AsSpan(0, count).ToArray();
        }
        finally
        {
            Return(scratch, count);
        }
    }

    /// <summary>Fills a new collection; a list or a set is sized to the element count before the elements go in.</summary>
    public static void ReadInto<T>(ref Utf8JsonReader reader, ReadContext context, ValueCodec<T> element, ICollection<T> target)
    {
        var scratch = ArrayPool<T>.Shared.Rent(FirstScratch);
        var count = 0;
        try
        {
            ReadAll(ref reader, context, element, ref scratch, ref count);
            var items = scratch.AsSpan(0, count);
            switch (target)
            {
                case List<T> list:
                    list.Capacity = Math.Max(list.Capacity, list.Count + count);
                    list.AddRange(items);
                    break;
                case HashSet<T> set:
                    set.EnsureCapacity(set.Count + count);
                    AddEach(set, items);
                    break;
                default:
                    AddEach(target, items);
                    break;
            }
        }
        finally
        {
            Return(scratch, count);
        }
    }

    /// <summary>Reads the array at the reader into the scratch, naming the index of an element that fails.</summary>
    private static void ReadAll<T>(ref Utf8JsonReader reader, ReadContext context, ValueCodec<T> element, ref T[] scratch, ref int count)
    {
        JsonTokens.Expect(ref reader, JsonTokenType.StartArray, "an array");
        while (true)
        {
            JsonTokens.ReadNext(ref reader);
            if (reader.TokenType == JsonTokenType.EndArray)
            {
                return;
            }
            T item;
            try
            {
                item = element.Read(ref reader, context);
            }
            catch (ObjectSerializerException e)
            {
                throw e.Within($"[{count}]");
            }
            catch (Exception e) when (ObjectSerializer.IsReadFailure(e))
            {
                throw new ObjectSerializerException(e.Message, e).Within($"[{count}]");
            }
            if (count == scratch.Length)
            {
                var larger = ArrayPool<T>.Shared.Rent(scratch.Length * 2);
                scratch.AsSpan(0, count).CopyTo(larger);
                Return(scratch, count);
                scratch = larger;
            }
            scratch[count++] = item;
        }
    }

    private static void AddEach<T>(ICollection<T> target, ReadOnlySpan<T> items)
    {
        foreach (var item in items)
        {
            target.Add(item);
        }
    }

    /// <summary>The pool keeps its arrays, so the references read into one are cleared before it goes back.</summary>
    private static void Return<T>(T[] scratch, int count)
    {
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
        {
            Array.Clear(scratch, 0, count);
        }
        ArrayPool<T>.Shared.Return(scratch);
    }
}
