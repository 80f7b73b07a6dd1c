using Vantrel.Engine.Diagnostics;

namespace Vantrel.Engine.Scene;

/// <summary>
/// Faults of handlers the engine calls one by one (listeners, component hooks, routines, tween callbacks): the others
/// still run, the trace is logged where it happened, and the frame guard hears of the fault at the end of the frame,
/// so the player meets it as a failed frame and is never left with a click that silently did nothing.
/// </summary>
public sealed partial class World
{
    private readonly Lock _handlerFaultLock = new();
    private Exception? _handlerFault;

    /// <summary>Logs a handler's fault and keeps the first of the frame for the guard of the world it ran in.</summary>
    public static void ReportHandlerFault(string failed, Exception fault)
    {
        EngineLog.Error(failed + " failed: " + fault);
        if (CurrentOrNull is { } world)
        {
            lock (world._handlerFaultLock)
            {
                world._handlerFault ??= fault;
            }
        }
    }

    /// <summary>The first handler fault since the last call, or null.</summary>
    public Exception? TakeHandlerFault()
    {
        lock (_handlerFaultLock)
        {
            var fault = _handlerFault;
            _handlerFault = null;
            return fault;
        }
    }
}
