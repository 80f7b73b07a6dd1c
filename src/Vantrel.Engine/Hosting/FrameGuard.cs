using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Hosting;

/// <summary>
/// Keeps a host running when a frame throws: the trace goes to the log and the world's <see cref="World.FrameFailed"/>
/// handlers hear of the first failure of a run of failed frames, so the game can keep what the player has. Frames
/// that keep failing end the host: nothing can be shown any more. A handler's fault the world kept during the frame
/// (see <see cref="World.ReportHandlerFault"/>) fails the frame as well.
/// </summary>
public sealed class FrameGuard
{
    /// <summary>Frames in a row that may fail before the host gives up.</summary>
    public const int FailedFramesLimit = 30;

    /// <summary>Traces written per run of failed frames; the rest are counted, the same fault is seldom new.</summary>
    public const int TracesPerRun = 3;

    private readonly World _world;
    private int _failedInARow;
    private bool _failedThisFrame;

    public FrameGuard(World world)
    {
        _world = world;
        _world.TakeHandlerFault();
    }

    /// <summary>True once <see cref="FailedFramesLimit"/> frames in a row failed.</summary>
    public bool GaveUp { get; private set; }

    /// <summary>The fault that began the last run of failed frames, or null.</summary>
    public Exception? LastFault { get; private set; }

    /// <summary>Runs one part of a frame; false when it threw.</summary>
    public bool Run(Action part)
    {
        try
        {
            part();
            return true;
        }
        catch (Exception e)
        {
            Fail(e, traced: false);
            return false;
        }
    }

    /// <summary>Closes the frame: one that failed nowhere ends the run of failed frames.</summary>
    public void EndOfFrame()
    {
        if (_world.TakeHandlerFault() is { } handlerFault)
        {
            Fail(handlerFault, traced: true);
        }
        if (_failedThisFrame)
        {
            _failedThisFrame = false;
            if (++_failedInARow >= FailedFramesLimit && !GaveUp)
            {
                GaveUp = true;
                EngineLog.Error($"{FailedFramesLimit} frames in a row failed; the game stops.");
            }
            return;
        }
        _failedInARow = 0;
    }

    /// <summary>Counts the frame as failed; a handler's fault was traced where it happened.</summary>
    private void Fail(Exception e, bool traced)
    {
        var first = _failedInARow == 0 && !_failedThisFrame;
        _failedThisFrame = true;
        if (!traced && _failedInARow < TracesPerRun)
        {
            EngineLog.Error($"A frame failed: {e}");
        }
        if (!first)
        {
            return;
        }
        LastFault = e;
        _world.ReportFrameFault(e);
    }
}
