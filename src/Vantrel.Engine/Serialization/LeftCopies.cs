using System.Runtime.ExceptionServices;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// The objects a snapshot's walk leaves to have their members copied, in parts of a few. Pool threads take the parts
/// one at a time while the walk is still going on; the calling thread takes those left once it has walked the graph,
/// and waits for the rest. A thread that is held up holds one small part, so the caller is not left waiting long.
/// </summary>
internal sealed class LeftCopies
{
    private const int ObjectsPerPart = 16;

    private readonly int _maxHelpers = Environment.ProcessorCount - 1;

    private readonly PublishedItems<(ObjectLayout Layout, object Original, object Copy, int Depth)[]> _parts = new();
    private (ObjectLayout Layout, object Original, object Copy, int Depth)[] _filling = new (ObjectLayout, object, object, int)[ObjectsPerPart];
    private int _filled;
    private int _helpers;
    private int _working;
    private bool _stopped;
    private Exception? _failure;

    /// <summary>Leaves an object's members to be copied at <paramref name="depth"/>; a full part goes to the helpers.</summary>
    public void Add(ObjectLayout layout, object original, object copy, int depth)
    {
        _filling[_filled++] = (layout, original, copy, depth);
        if (_filled == ObjectsPerPart)
        {
            Publish(_filling);
            _filling = new (ObjectLayout, object, object, int)[ObjectsPerPart];
            _filled = 0;
        }
    }

    /// <summary>Copies the parts no helper has taken on the calling thread, and returns once every part is copied.</summary>
    public void Finish()
    {
        if (_filled > 0)
        {
            Publish(_filling[.._filled]);
            _filled = 0;
        }
        Help();
        WaitForHelpers();
        if (_failure is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
        }
    }

    /// <summary>The helpers take no part any more, and the ones still copying are waited for: nothing reads the graph after this.</summary>
    public void Stop()
    {
        Volatile.Write(ref _stopped, true);
        WaitForHelpers();
    }

    private void Publish((ObjectLayout Layout, object Original, object Copy, int Depth)[] part)
    {
        _parts.Add(part);
        if (Volatile.Read(ref _helpers) < _maxHelpers)
        {
            Interlocked.Increment(ref _helpers);
            ThreadPool.UnsafeQueueUserWorkItem(static copies => copies.HelpAndLeave(), this, preferLocal: false);
        }
    }

    // The parts take well under a millisecond, so the wait never sleeps a whole one, as a plain spin does once it
    // has spun a while.
    private void WaitForHelpers()
    {
        var wait = new SpinWait();
        while (Volatile.Read(ref _working) > 0)
        {
            wait.SpinOnce(sleep1Threshold: -1);
        }
    }

    private void HelpAndLeave()
    {
        Help();
        Interlocked.Decrement(ref _helpers);
    }

    private void Help()
    {
        var context = new SnapshotContext(leaves: false);
        while (true)
        {
            // Counted as working before a part is taken, so the caller never sees a taken part as done.
            Interlocked.Increment(ref _working);
            var part = Volatile.Read(ref _stopped) || Volatile.Read(ref _failure) != null ? null : TakePart();
            if (part == null)
            {
                Interlocked.Decrement(ref _working);
                return;
            }
            try
            {
                foreach (var (layout, original, copy, depth) in part)
                {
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

    /// <summary>The first part published that no one has taken, now taken; null when there is none yet.</summary>
    private (ObjectLayout Layout, object Original, object Copy, int Depth)[]? TakePart() =>
        _parts.TryTake(out var part) ? part : null;
}
