using System.Buffers;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// A write whose writing thread leaves most of the graph to helper threads. A value that cannot hold a shared
/// instance is written the same wherever and whenever it is written, so the writing thread writes only what has to
/// come in order (the shared instances, numbered as they are met, and the objects leading to them) into a skeleton,
/// and leaves a place there for each other value, or part of a long collection, which a helper writes meanwhile
/// (see <see cref="DeferredPiece"/>). <see cref="Drain"/> then puts the skeleton and the pieces together in order.
/// </summary>
internal sealed class DeferredWrites : IDisposable
{
    /// <summary>
    /// How many levels of objects a value is looked into for shared instances before it is written in line instead:
    /// enough for a mail's payload, and a cycle through objects that are not shared still meets the depth guard.
    /// </summary>
    public const int SharedLookDepth = 8;

    // The writer is told a value was written; its four bytes ("null") are cut out of the skeleton again.
    private const int PlaceholderLength = 4;

    private readonly PooledBufferWriter _skeleton = new();
    private readonly int _maxHelpers;

    private readonly PublishedItems<DeferredPiece> _pieces = new();
    private int _helpers;

    /// <param name="maxHelpers">How many helper threads may write at once, at most one fewer than the cores.</param>
    public DeferredWrites(int maxHelpers)
    {
        _maxHelpers = Math.Min(maxHelpers, Environment.ProcessorCount - 1);
    }

    public IBufferWriter<byte> Skeleton => _skeleton;

    /// <summary>Leaves the items <paramref name="first"/> to <paramref name="end"/> - 1 to a helper, in their place.</summary>
    public void Leave(WriteContext context, int first, int end, Action<WriteContext, int> writeItem)
    {
        var writer = context.Writer;
        writer.WriteNullValue();
        writer.Flush();
        _skeleton.Retract(PlaceholderLength);
        var piece = new DeferredPiece(_skeleton.WrittenCount, first, end, writeItem, context);
        _pieces.Add(piece);
        if (Volatile.Read(ref _helpers) < _maxHelpers)
        {
            Interlocked.Increment(ref _helpers);
            // The helpers run in the caller's context: a class met first by a helper is made there (see ObjectLayout).
            ThreadPool.QueueUserWorkItem(static write => write.Help(), this, preferLocal: false);
        }
    }

    /// <summary>The whole array (or object) of <paramref name="count"/> items, each part of it left to a helper.</summary>
    public void LeaveParts(WriteContext context, int count, int parts, bool asObject, Action<WriteContext, int> writeItem)
    {
        var writer = context.Writer;
        if (asObject)
        {
            writer.WriteStartObject();
        }
        else
        {
            writer.WriteStartArray();
        }
        for (var part = 0; part < parts; part++)
        {
            var (first, end) = ParallelItems.Range(count, part, parts);
            Leave(context, first, end, writeItem);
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

    /// <summary>The skeleton, flushed by its writer, with every piece in its place, into <paramref name="output"/>.</summary>
    public void Drain(IBufferWriter<byte> output)
    {
        var skeleton = _skeleton.WrittenSpan;
        var copied = 0;
        foreach (var piece in _pieces.All)
        {
            Copy(output, skeleton[copied..piece.SkeletonEnd]);
            copied = piece.SkeletonEnd;
            piece.Emit(output, TakeFree);
        }
        Copy(output, skeleton[copied..]);
    }

    public void Dispose()
    {
        foreach (var piece in _pieces.All)
        {
            piece.Dispose();
        }
        _skeleton.Dispose();
    }

    /// <summary>The bytes into the output, in whatever pieces it hands out.</summary>
    public static void Copy(IBufferWriter<byte> output, ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty)
        {
            var span = output.GetSpan();
            var count = Math.Min(span.Length, bytes.Length);
            bytes[..count].CopyTo(span);
            output.Advance(count);
            bytes = bytes[count..];
        }
    }

    private void Help()
    {
        while (TakeFree() is { } piece)
        {
            piece.WriteAsHelper();
        }
        Interlocked.Decrement(ref _helpers);
    }

    /// <summary>The first piece no one has taken, now taken; null when there is none.</summary>
    private DeferredPiece? TakeFree()
    {
        while (_pieces.TryTake(out var piece))
        {
            if (piece.TakeForHelper())
            {
                return piece;
            }
        }
        return null;
    }
}
