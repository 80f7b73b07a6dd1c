/*
 * Ranks messages by severity; EngineLog compares the numbers, so their order matters.
 */
namespace Vantrel.Engine.Diagnostics;

public enum LogLevel
{
    Debug = 0,
    Info = 1,
    Warning = 2,
    Error = 3,
}
