using System.Runtime.ExceptionServices;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// The objects a snapshot's walk left to have their members copied, in parts of a few that the calling thread and
/// pool threads take one at a time: a thread that is held up holds one small part, so the caller, which waits for
/// every part, is not left waiting long for one thread's run of them.
/// </summary>
internal sealed class LeftCopies
{
    private const int ObjectsPerPart = 16;

    private readonly List<(ObjectLayout Layout, object Original, object Copy, int Depth)> _left;
    private readonly int _parts;
    private int _next;
    private int _working;
    private Exception? _failure;

    private LeftCopies(List<(ObjectLayout Layout, object Original, object Copy, int Depth)> left)
    {
        _left = left;
        _parts = (left.Count + ObjectsPerPart - 1) / ObjectsPerPart;
    }

    /// <summary>Copies the members of every object left, on the calling thread and helpers, and returns once all are copied.</summary>
    public static void Copy(List<(ObjectLayout Layout, object Original, object Copy, int Depth)> left)
    {
        var copies = new LeftCopies(left);
        var helpers = Math.Min(copies._parts - 1, Environment.ProcessorCount - 1);
        for (var i = 0; i < helpers; i++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static work => work.Help(), copies, preferLocal: false);
        }
        copies.Help();
        // The parts are all taken: wait for those still being copied. They take well under a millisecond, so the
        // wait never sleeps a whole one, as a plain spin does once it has spun a while.
        var wait = new SpinWait();
        while (Volatile.Read(ref copies._working) > 0)
        {
            wait.SpinOnce(sleep1Threshold: -1);
        }
        if (copies._failure is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
        }
    }

    private void Help()
    {
        var context = new SnapshotContext(leaves: false);
        while (true)
        {
            // Counted as working before a part is taken, so the caller never sees a taken part as done.
            Interlocked.Increment(ref _working);
            var part = Interlocked.Increment(ref _next) - 1;
            if (part >= _parts || Volatile.Read(ref _failure) != null)
            {
                Interlocked.Decrement(ref _working);
                return;
            }
            try
            {
                var end = Math.Min(_left.Count, (part + 1) * ObjectsPerPart);
                for (var i = part * ObjectsPerPart; i < end; i++)
                {
                    var (layout, original, copy, depth) = _left[i];
                    context.CopyMembers(layout, original, copy, depth);
                }
            }
            catch (Exception e)
            {
                Interlocked.CompareExchange(ref _failure, e, null);
            }
            finally
            {
                Interlocked.Decrement(ref _working);
            }
        }
    }
}
