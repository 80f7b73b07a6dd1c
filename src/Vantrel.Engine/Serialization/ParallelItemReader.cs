using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// Reads a long collection in parts on several threads: the calling thread finds where each item begins and ends,
/// then the parts read their items from those places at once. Anything a part cannot read fails the whole read, which
/// <see cref="ObjectSerializer.DeserializeLarge{T}"/> then repeats in line.
/// </summary>
internal static class ParallelItemReader
{
    /// <summary>The items of the array at the reader, read in parts; false (the reader where it was) when it is short or may not be split.</summary>
    public static bool TryReadArray<T>(ref Utf8JsonReader reader, ReadContext context, ValueCodec<T> element, bool splittable, out T[] items)
    {
        items = [];
        if (!context.MayFork || !splittable || reader.TokenType != JsonTokenType.StartArray)
        {
            return false;
        }
        var start = reader;
        var places = new List<Range>();
        while (true)
        {
            JsonTokens.ReadNext(ref reader);
            if (reader.TokenType == JsonTokenType.EndArray)
            {
                break;
            }
            places.Add(Place(ref reader));
        }
        if (!Splits(places.Count, context))
        {
            reader = start;
            return false;
        }
        items = ReadAll(context, element, places);
        return true;
    }

    /// <summary>The names and values of the object at the reader, the values read in parts; false (the reader where it was) when it is short or may not be split.</summary>
    public static bool TryReadMap<T>(ref Utf8JsonReader reader, ReadContext context, ValueCodec<T> element, bool splittable, out string[] names, out T[] values)
    {
        names = [];
        values = [];
        if (!context.MayFork || !splittable || reader.TokenType != JsonTokenType.StartObject)
        {
            return false;
        }
        var start = reader;
        var found = new List<string>();
        var places = new List<Range>();
        while (true)
        {
            JsonTokens.ReadNext(ref reader);
            if (reader.TokenType == JsonTokenType.EndObject)
            {
                break;
            }
            found.Add(reader.GetString()!);
            JsonTokens.ReadNext(ref reader);
            places.Add(Place(ref reader));
        }
        if (!Splits(places.Count, context))
        {
            reader = start;
            return false;
        }
        names = found.ToArray();
        values = ReadAll(context, element, places);
        return true;
    }

    private static bool Splits(int count, ReadContext context) => ParallelItems.PartCount(count, context.MayFork) > 1;

    /// <summary>Where the value at the reader lies in the input; the reader is left on its last token.</summary>
    private static Range Place(ref Utf8JsonReader reader)
    {
        var from = (int)reader.TokenStartIndex;
        reader.Skip();
        return new Range(from, (int)reader.BytesConsumed);
    }

    private static T[] ReadAll<T>(ReadContext context, ValueCodec<T> element, List<Range> places)
    {
        var items = new T[places.Count];
        var parts = ParallelItems.PartCount(places.Count, mayFork: true);
        try
        {
            Parallel.For(0, parts, ParallelItems.Threads(parts), part =>
            {
                var own = context.Part();
                var (first, end) = ParallelItems.Range(items.Length, part, parts);
                for (var i = first; i < end; i++)
                {
                    var reader = new Utf8JsonReader(context.Source.Span[places[i]], ObjectSerializer.ReaderOptions);
                    JsonTokens.ReadNext(ref reader);
                    items[i] = element.Read(ref reader, own);
                }
            });
        }
        catch (AggregateException e)
        {
            ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
        }
        return items;
    }
}
