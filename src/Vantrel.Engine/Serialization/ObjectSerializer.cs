using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// Saves object graphs as JSON and loads them back: public fields and fields or properties marked [Saved],
/// maps in insertion order, enums as numbers, derived types from declared closed sets, shared instances kept
/// shared where the class is [SharedReference]. Unknown fields in a file are ignored and missing ones keep the
/// constructor's value, so files of older or newer versions still load. Any failure throws
/// <see cref="ObjectSerializerException"/>; a partly read graph is never returned.
/// </summary>
public static class ObjectSerializer
{
    internal static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.Create(UnicodeRanges.All);

    // The codecs write whole values only, so the writer's own check of each token is work without a finding.
    internal static readonly JsonWriterOptions WriterOptions = new() { Encoder = Encoder, MaxDepth = WriteContext.MaxDepth + 8, SkipValidation = true };
    internal static readonly JsonReaderOptions ReaderOptions = new() { MaxDepth = WriteContext.MaxDepth + 8 };

    public static byte[] Serialize<T>(T value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        WriteTo(buffer, value);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Like <see cref="Serialize{T}"/>, but members holding their type's default (null, zero, false) that a new
    /// instance holds too are left out; reading gives the same graph, from a file often half the size. Written on
    /// the calling thread alone; the same bytes as <see cref="SerializeCompact{T}(IBufferWriter{byte}, T)"/>.
    /// </summary>
    public static byte[] SerializeCompact<T>(T value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            WriteRoot(writer, value, omitDefaults: true);
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// The compact graph into <paramref name="output"/>; what cannot hold a shared instance is written on helper
    /// threads meanwhile (see <see cref="DeferredWrites"/>), at most <paramref name="maxHelpers"/> at once, so nothing
    /// may change the graph until this returns.
    /// </summary>
    public static void SerializeCompact<T>(IBufferWriter<byte> output, T value, int maxHelpers = int.MaxValue)
    {
        using var deferred = new DeferredWrites(maxHelpers);
        using (var skeleton = new Utf8JsonWriter(deferred.Skeleton, WriterOptions))
        {
            WriteRoot(skeleton, value, omitDefaults: true, deferred);
        }
        try
        {
            deferred.Drain(output);
        }
        catch (ObjectSerializerException)
        {
            // A piece knows only the path below its own place; the same write in line fails with the whole path.
            using var inLine = new Utf8JsonWriter(Stream.Null, WriterOptions);
            WriteRoot(inLine, value, omitDefaults: true);
            throw;
        }
    }

    /// <summary>
    /// Finds the codecs and saved members of every type a graph of <paramref name="root"/> can hold, and compiles their
    /// snapshot copiers, as the first write or snapshot meeting each would: a program that writes such graphs often
    /// calls it on a spare thread, so that no later one meets a type first. A type that cannot be saved is left to fail
    /// where it is written. Without <paramref name="copiers"/> only what writing and reading need is made, for graphs
    /// that are written but never snapshot.
    /// </summary>
    public static void Prepare(Type root, bool copiers = true)
    {
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>([root]);
        while (pending.TryPop(out var type))
        {
            if (!seen.Add(type) || ContainedTypes.IsScalar(type))
            {
                continue;
            }
            try
            {
                var codec = CodecRegistry.Get(type).GetType();
                var kind = codec.IsGenericType ? codec.GetGenericTypeDefinition() : codec;
                if ((kind == typeof(ObjectCodec<>) || kind == typeof(StructCodec<>)) && !type.IsAbstract && !type.IsInterface)
                {
                    var layout = CodecRegistry.Layout(type);
                    _ = layout.MembersHoldShared;
                    // A class's snapshot copies through the compiled copier; a struct's does not need one.
                    if (copiers && kind == typeof(ObjectCodec<>))
                    {
                        _ = layout.Copier;
                    }
                }
            }
            catch (ObjectSerializerException)
            {
                continue;
            }
            foreach (var inner in ContainedTypes.Of(type))
            {
                pending.Push(inner);
            }
        }
    }

    /// <summary>
    /// A copy of what a write of <paramref name="value"/> reads, made now: every saved object, collection and array
    /// below it made anew (shared instances once, so they stay shared; strings and scalars as they are), so another
    /// thread may write the copy while the original changes, and the bytes are those the original gives now. Only
    /// saved members are set: the copy is for writing. The parts that cannot hold a shared instance are copied on
    /// several threads, while the walk goes on. <paramref name="previous"/> is an earlier snapshot that nothing reads
    /// any more, or null: its instances are filled again where they fit, so a program that snapshots a large graph
    /// often makes little new.
    /// False, with no copy, when the graph holds a collection of a class the copy does not know, or cannot be written.
    /// </summary>
    public static bool TrySnapshot<T>(T value, T? previous, [MaybeNullWhen(false)] out T snapshot) where T : class
    {
        var context = new SnapshotContext(leaves: true);
        try
        {
            snapshot = CodecRegistry.Get<T>().Snapshot(value, previous!, context);
            context.CopyLeft();
            return true;
        }
        catch (ObjectSerializerException)
        {
            snapshot = default;
            return false;
        }
        finally
        {
            context.StopHelpers();
        }
    }

    public static string SerializeToText<T>(T value) => Encoding.UTF8.GetString(Serialize(value));

    public static void Write<T>(Stream stream, T value)
    {
        using var writer = new Utf8JsonWriter(stream, WriterOptions);
        WriteRoot(writer, value);
    }

    public static T Deserialize<T>(ReadOnlySpan<byte> utf8) => Deserialize<T>(utf8, new ReadContext());

    /// <summary>
    /// Like <see cref="Deserialize{T}(ReadOnlySpan{byte})"/>, for a large graph: the long collections among the root's
    /// members are read on a helper thread meanwhile (see <see cref="ReadAhead"/>). The graph is the same.
    /// </summary>
    public static T DeserializeLarge<T>(byte[] utf8) where T : class =>
        Deserialize<T>(utf8, new ReadContext(ReadAhead.Start(CodecRegistry.Layout(typeof(T)), utf8, ReaderOptions)));

    private static T Deserialize<T>(ReadOnlySpan<byte> utf8, ReadContext context)
    {
        var reader = new Utf8JsonReader(utf8, ReaderOptions);
        try
        {
            JsonTokens.ReadNext(ref reader);
            var value = CodecRegistry.Get<T>().Read(ref reader, context);
            // Anything but white space after the root value makes the reader throw.
            reader.Read();
            return value ?? throw new ObjectSerializerException($"The data holds null, not a {typeof(T).Name}");
        }
        catch (ObjectSerializerException e)
        {
            throw Fail(e, context.Offset + reader.BytesConsumed, typeof(T));
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            var position = e is JsonException { BytePositionInLine: { } column, LineNumber: 0 } ? column : context.Offset + reader.BytesConsumed;
            throw Fail(new ObjectSerializerException(e.Message, e), position, typeof(T));
        }
    }

    public static T Deserialize<T>(string text) => Deserialize<T>(Encoding.UTF8.GetBytes(text));

    /// <summary>Reads the whole stream as one graph.</summary>
    public static T Read<T>(Stream stream)
    {
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        return Deserialize<T>(memory.GetBuffer().AsSpan(0, (int)memory.Length));
    }

    /// <summary>A deep copy through a save and a load: what is not saved comes back at its default.</summary>
    public static T Clone<T>(T value)
    {
        if (value == null)
        {
            return value;
        }
        var buffer = new ArrayBufferWriter<byte>();
        WriteTo(buffer, value);
        return Deserialize<T>(buffer.WrittenSpan);
    }

    internal static bool IsReadFailure(Exception e) =>
        e is JsonException or InvalidOperationException or FormatException or OverflowException or ArgumentException;

    private static void WriteTo<T>(IBufferWriter<byte> buffer, T value)
    {
        using var writer = new Utf8JsonWriter(buffer, WriterOptions);
        WriteRoot(writer, value);
    }

    private static void WriteRoot<T>(Utf8JsonWriter writer, T value, bool omitDefaults = false, DeferredWrites? deferred = null)
    {
        try
        {
            CodecRegistry.Get<T>().Write(value, new WriteContext(writer, omitDefaults, deferred));
        }
        catch (ObjectSerializerException e)
        {
            e.Operation = $"Cannot write {typeof(T).Name}: ";
            throw;
        }
        writer.Flush();
    }

    private static ObjectSerializerException Fail(ObjectSerializerException e, long position, Type type)
    {
        e.Operation = $"Cannot read {type.Name}: ";
        e.BytePosition = position;
        return e;
    }
}
