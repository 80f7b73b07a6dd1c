/*
 * Holds the unfinished routines in start order and advances them in two passes, one for ordinary
 * waits and one for end-of-frame waits. Both passes go through Resume, which walks a snapshot and
 * removes finished routines afterwards. Stopping only marks routines, so they stay in the list,
 * and in Count, until the next pass ends.
 */
using System.Collections;
using Vantrel.Engine.Diagnostics;

namespace Vantrel.Engine.Scene;

/// <summary>Steps every running routine once per frame, and those waiting for the end of the frame after drawing.</summary>
public sealed class RoutineScheduler
{
    private readonly World _world;
    private readonly List<Routine> _running = new();
    /// <summary>
    /// Reused snapshot of the running list; routines may start others during a pass, which changes
    /// that list.
    /// </summary>
    private readonly List<Routine> _pass = new();

    internal RoutineScheduler(World world) => _world = world;

    public int Count => _running.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        if (!owner.GameObject.IsLive)
        {
            throw new InvalidOperationException($"Routine cannot start on {owner}: its object is not active.");
        }
        var routine = new Routine(owner, body);
        // The body runs to its first wait before the caller gets the routine back, and one that
        // finishes or fails by then is never listed.
        Run(routine);
        if (!routine.IsDone)
        {
            _running.Add(routine);
        }
        return routine;
    }

    // Stopping runs a routine's finally blocks, which may start routines: walk a copy.
    internal void StopAll(Component owner)
    {
        foreach (var routine in _running.ToArray())
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal void StopAllOn(GameObject target)
    {
        foreach (var routine in _running.ToArray())
        {
            if (routine.Owner.GameObject == target)
            {
                routine.Stop();
            }
        }
    }

    internal void ResumeFrameRoutines() => Resume(endOfFrame: false);

    internal void ResumeEndOfFrameRoutines() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        _pass.Clear();
        _pass.AddRange(_running);
        foreach (var routine in _pass)
        {
            // IsDone is checked again because a routine earlier in this pass may have stopped this
            // one. Readiness comes last since it can invoke a caller's condition.
            if (routine.IsDone || routine.WaitsForEndOfFrame != endOfFrame || !routine.IsReady(_world.Clock))
            {
                continue;
            }
            Run(routine);
        }
        _running.RemoveAll(r => r.IsDone);
    }

    private void Run(Routine routine)
    {
        try
        {
            routine.Step(_world.Clock);
        }
        catch (Exception e)
        {
            // Caught here so that one failing routine does not keep the rest of the pass from
            // running.
            World.ReportHandlerFault($"Routine on {routine.Owner}", e);
        }
    }
}
