/*
 * Routes errors to Utility.LogError and clock readings to EngineLog, drops the other messages in
 * empty methods, and turns sides and positions into display text.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>Developer logging: the plain log calls are silent in this build; errors go to the error log.</summary>
public static class DebugManager
{
    /// <summary>
    /// The body is empty, but callers still evaluate the argument, so building the string keeps its
    /// cost and side effects.
    /// </summary>
    public static void Log(string text)
    {
    }

    public static void Debug(string text)
    {
    }

    public static void DebugWarning(string text)
    {
    }

    public static void LogMobaBattle(string message)
    {
    }

    public static void LogMobaTeamAI(string message)
    {
    }

    public static void DebugError(string text) => Utility.LogError(text);

    /// <summary>
    /// Adds no separator, so the tag must bring its own.
    /// </summary>
    public static void RealtimeSinceStartup(string tag) =>
        EngineLog.Debug(tag + World.Current.Clock.RealTimeSinceStartup.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Only 0 is blue; 1, -1 or 2 all give red.
    /// </summary>
    public static string GetTeamColor(int side) => side == 0 ? "<color=#000080ff>blue</color>" : "<color=#800000ff>red</color>";

    public static string GetMobaPlayerPositionStr(MobaPlayerPosition position) => position.ToString();

    /// <summary>
    /// Positions whose names share a first letter look the same here.
    /// </summary>
    public static string GetMobaPlayerPositionShortStr(MobaPlayerPosition position) => GetMobaPlayerPositionStr(position)[..1];
}
