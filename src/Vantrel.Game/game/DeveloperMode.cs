namespace VantrelGame;

/// <summary>
/// Whether the developer tools (the automatic test player and the console commands) may run. Only the launcher
/// turns it on, for a debug build or the debug switch; a normal run never has them.
/// </summary>
public static class DeveloperMode
{
    public static bool Enabled { get; private set; }

    public static void Enable() => Enabled = true;
}
