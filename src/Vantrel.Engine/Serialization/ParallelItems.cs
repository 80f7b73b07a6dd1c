using System.Buffers;
using System.Runtime.ExceptionServices;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// Writes a long collection in parts on several threads at once, each part into a buffer of its own, and then the
/// parts joined as one value. Only collections whose items cannot hold a [SharedReference] instance are split, so
/// every item is written exactly as it would be in line and the file is the same byte for byte.
/// </summary>
internal static class ParallelItems
{
    /// <summary>Fewer items than this per part cost more in threads than they save.</summary>
    private const int ItemsPerPart = 64;

    /// <summary>Whether collections of the element type are worth splitting: items with members of their own and no shared instance below.</summary>
    public static bool Splittable(Type element) =>
        PrimitiveCodecs.Find(element) == null && !element.IsEnum && !SharedReach.CanHoldShared(element);

    /// <summary>How many parts <paramref name="count"/> items are written in; 1 writes them in line.</summary>
    public static int Parts(WriteContext context, int count, bool splittable) => splittable ? PartCount(count, context.MayFork) : 1;

    public static int PartCount(int count, bool mayFork) =>
        mayFork && count >= 2 * ItemsPerPart ? Math.Min(count / ItemsPerPart, Environment.ProcessorCount) : 1;

    /// <summary>The items of one part: the first and the one after the last.</summary>
    public static (int First, int End) Range(int count, int part, int parts) =>
        ((int)((long)count * part / parts), (int)((long)count * (part + 1) / parts));

    /// <summary>
    /// The whole array (or object) of the items 0 to <paramref name="count"/> - 1, each written by
    /// <paramref name="writeItem"/> on the thread of its part; a failure of any part is thrown as it was.
    /// </summary>
    public static void Write(WriteContext context, int count, int parts, bool asObject, Action<WriteContext, int> writeItem)
    {
        var bodies = new PooledBufferWriter[parts];
        try
        {
            Parallel.For(0, parts, new ParallelOptions { MaxDegreeOfParallelism = parts }, part =>
            {
                var buffer = bodies[part] = new PooledBufferWriter();
                using (var writer = new Utf8JsonWriter(buffer, ObjectSerializer.WriterOptions))
                {
                    var own = context.Part(writer);
                    if (asObject)
                    {
                        writer.WriteStartObject();
                    }
                    else
                    {
                        writer.WriteStartArray();
                    }
                    var (first, end) = Range(count, part, parts);
                    for (var i = first; i < end; i++)
                    {
                        writeItem(own, i);
                    }
                    if (asObject)
                    {
                        writer.WriteEndObject();
                    }
                    else
                    {
                        writer.WriteEndArray();
                    }
                }
            });
            WriteJoined(context.Writer, bodies);
        }
        catch (AggregateException e)
        {
            ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
        }
        finally
        {
            foreach (var body in bodies)
            {
                body?.Dispose();
            }
        }
    }

    /// <summary>The parts' contents between the first part's opening and the last part's closing bracket, separated by commas.</summary>
    private static void WriteJoined(Utf8JsonWriter writer, PooledBufferWriter[] bodies)
    {
        var length = 2 + bodies.Sum(b => b.WrittenSpan.Length - 1);
        var joined = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            var first = bodies[0].WrittenSpan;
            joined[0] = first[0];
            var at = 1;
            foreach (var body in bodies)
            {
                var inner = body.WrittenSpan[1..^1];
                if (inner.IsEmpty)
                {
                    continue;
                }
                if (at > 1)
                {
                    joined[at++] = (byte)',';
                }
                inner.CopyTo(joined.AsSpan(at));
                at += inner.Length;
            }
            joined[at++] = first[^1];
            writer.WriteRawValue(joined.AsSpan(0, at), skipInputValidation: true);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(joined);
        }
    }
}
