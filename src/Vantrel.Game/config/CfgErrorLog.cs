using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>
/// Where lookups report data errors (a missing row, an id that does not exist). The game's error log
/// replaces the handler once it runs; until then the errors go to the engine log.
/// </summary>
public static class CfgErrorLog
{
    public static Action<string> Handler { get; set; } = EngineLog.Error;

    public static void Report(string text) => Handler(text);
}
