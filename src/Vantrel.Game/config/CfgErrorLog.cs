namespace VantrelGame;

/// <summary>
/// Where lookups report data errors (a missing row, an id that does not exist): the game's error log,
/// which also writes them to the engine log.
/// </summary>
public static class CfgErrorLog
{
    public static Action<string> Handler { get; set; } = Utility.LogError;

    public static void Report(string text) => Handler(text);
}
