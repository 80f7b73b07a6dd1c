namespace VantrelGame;

/// <summary>
/// Where lookups report data errors (a missing row, an id that does not exist): the game's error log,
/// which also writes them to the engine log. A handler set by a check or a test holds for its own flow only.
/// </summary>
public static class CfgErrorLog
{
    private static readonly AsyncLocal<Action<string>?> FlowHandler = new();

    public static Action<string> Handler
    {
        get => FlowHandler.Value ?? Utility.LogError;
        set => FlowHandler.Value = value;
    }

    public static void Report(string text) => Handler(text);
}
