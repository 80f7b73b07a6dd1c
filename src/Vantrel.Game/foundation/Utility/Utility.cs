namespace VantrelGame;

/// <summary>
/// The game's shared small functions: money, number and date texts, bounded random numbers from a caller's
/// generator, deep copy, shuffling, the match rating, week numbers, object helpers and the error report.
/// </summary>
public static partial class Utility
{
}
