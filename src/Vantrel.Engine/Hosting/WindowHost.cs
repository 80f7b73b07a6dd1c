/*
 * Checks for a display, picks SDL's video driver, then runs a WindowGame until it exits and turns
 * the outcome into a process exit code. Errors go to standard error for the user, and exceptions
 * also go in full to the engine log.
 */
using Vantrel.Engine.Diagnostics;

namespace Vantrel.Engine.Hosting;

/// <summary>
/// Runs a world in a real desktop window. Without a display it stops at once with a clear message instead of
/// letting the graphics layer fall back to an off-screen driver that renders garbage.
/// </summary>
public static class WindowHost
{
    public const int ExitOk = 0;
    public const int ExitNoDisplay = 2;
    public const int ExitFailed = 3;

    public static int Run(WindowHostOptions options)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(display) && string.IsNullOrEmpty(wayland))
        {
            Console.Error.WriteLine("No display found: the game needs an X or Wayland display (DISPLAY is not set; use xvfb-run on a server).");
            return ExitNoDisplay;
        }
        // SDL reads this variable when its video starts, so it must be set before the game is
        // constructed. A value already present is kept; with both displays set, x11 is chosen.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER")))
        {
            Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", string.IsNullOrEmpty(display) ? "wayland" : "x11");
        }
        WindowGame? game = null;
        try
        {
            game = new WindowGame(options);
            game.Run();
            if (game.GaveUp)
            {
                Console.Error.WriteLine($"The game stopped: its frames kept failing. {WhereTheLogIs()}");
                return ExitFailed;
            }
            // A screenshot that could not be written fails the run even though the game exited
            // normally.
            return game.ScreenshotError == null ? ExitOk : ExitFailed;
        }
        catch (Exception e)
        {
            // The game is still null when its constructor threw, which counts as not opened.
            var opened = game?.Opened ?? false;
            Console.Error.WriteLine(opened
                ? $"The game stopped after an error: {e.Message} {WhereTheLogIs()}"
                : $"The game window could not be opened: {e.Message}");
            EngineLog.Error($"Window host failed: {e}");
            return ExitFailed;
        }
        finally
        {
            game?.Dispose();
        }
    }

    /// <summary>
    /// Empty when the log has no file, so the messages simply end earlier.
    /// </summary>
    private static string WhereTheLogIs() => EngineLog.FilePath is { } path ? $"The log is {path}." : string.Empty;
}
