/*
 * Passes messages to EngineLog at the matching level, with debug text wrapped in a grey colour
 * tag. The overloads with arguments go through Format first, and the Debug one then calls the
 * string overload, so the tag is added once.
 */
using System.Globalization;
using Vantrel.Engine.Diagnostics;

namespace VantrelFramework;

/// <summary>The framework's log over the engine's; it filters nothing itself.</summary>
public static class Log
{
    private const string DebugOpen = "<color=#888888>";
    private const string DebugClose = "</color>";

    public static void Debug(object? message) => EngineLog.Debug(DebugOpen + message + DebugClose);

    public static void Debug(string message) => EngineLog.Debug(DebugOpen + message + DebugClose);

    public static void Debug(string format, params object?[] args) => Debug(Format(format, args));

    public static void Info(string message) => EngineLog.Info(message);

    public static void Info(string format, params object?[] args) => EngineLog.Info(Format(format, args));

    public static void Warning(string format, params object?[] args) => EngineLog.Warning(Format(format, args));

    /// <summary>
    /// A null message is logged as an empty text.
    /// </summary>
    public static void Error(object? message) => EngineLog.Error(message?.ToString() ?? string.Empty);

    public static void Error(string message) => EngineLog.Error(message);

    public static void Error(string format, params object?[] args) => EngineLog.Error(Format(format, args));

    /// <summary>
    /// Without arguments the text is returned untouched, so braces in a plain message cannot cause
    /// a format error. The invariant culture writes 1.5 with a point on every system.
    /// </summary>
    private static string Format(string format, object?[] args) =>
        args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args);
}
