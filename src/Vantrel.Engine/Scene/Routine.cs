/*
 * Keeps a stack of iterators whose top is the one being advanced, plus the wait that holds the
 * routine back. The scheduler asks IsReady and then calls Step, which advances until something
 * other than an iterator is yielded, and Wait records that value with its resume point. An empty
 * stack, a fault or Stop sets IsDone, which is never cleared.
 */
using System.Collections;

namespace Vantrel.Engine.Scene;

/// <summary>
/// A resumable routine: a C# iterator stepped by the world. Yield null for the next frame, a wait object,
/// another iterator (run to its end first) or another <see cref="Routine"/> (waited for).
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsDone { get; private set; }

    internal object? Waiting { get; private set; }

    internal double ResumeAt { get; private set; }

    internal int ResumeAfterFrame { get; private set; }

    internal bool WaitsForEndOfFrame => Waiting is WaitForEndOfFrame;

    /// <summary>
    /// Only sets the flag; Step checks it before advancing, so the iterators are not moved again.
    /// </summary>
    public void Stop() => IsDone = true;

    /// <summary>
    /// A null yielded in frame 10 is ready from frame 11. The end-of-frame case is simply true
    /// because the scheduler picks the pass by WaitsForEndOfFrame. Unrecognised values are ready at
    /// the next check.
    /// </summary>
    internal bool IsReady(FrameClock clock) => Waiting switch
    {
        null => clock.FrameCount > ResumeAfterFrame,
        WaitForEndOfFrame => true,
        WaitForSeconds => clock.Time >= ResumeAt,
        WaitForSecondsRealtime => clock.UnscaledTime >= ResumeAt,
        WaitUntil until => until.Condition(),
        WaitWhile whileWait => !whileWait.Condition(),
        Routine other => other.IsDone,
        _ => true,
    };

    /// <summary>Runs the routine up to its next wait.</summary>
    internal void Step(FrameClock clock)
    {
        while (!IsDone)
        {
            if (_stack.Count == 0)
            {
                IsDone = true;
                return;
            }
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch
            {
                // Marked done before rethrowing, so the scheduler reports the fault and then drops
                // the routine.
                IsDone = true;
                throw;
            }
            if (!moved)
            {
                _stack.Pop();
                // The outer iterator goes on in the same step, so finishing a nested one costs no
                // frame.
                continue;
            }
            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }
            Wait(yielded, clock);
            return;
        }
    }

    private void Wait(object? yielded, FrameClock clock)
    {
        Waiting = yielded;
        ResumeAfterFrame = clock.FrameCount;
        // At time 12.0 a wait of 1.5 seconds gives 13.5, and the first check at or past that
        // resumes.
        ResumeAt = yielded switch
        {
            WaitForSeconds seconds => clock.Time + seconds.Seconds,
            WaitForSecondsRealtime seconds => clock.UnscaledTime + seconds.Seconds,
            _ => 0,
        };
    }
}
