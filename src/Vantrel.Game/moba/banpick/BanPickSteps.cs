namespace VantrelGame;

/// <summary>
/// The four phases of a ban/pick (ban 4, pick 6, ban 2, pick 4). A ban code is the side (0 blue, 1 red); a pick
/// code is the picker: 0 to 4 for blue's position, 10 to 14 for red's.
/// </summary>
public static class BanPickSteps
{
    public const int StepCount = 16;

    private static readonly int[][] BlueStarts =
    [
        [0, 1, 0, 1],
        [0, 10, 11, 1, 2, 12],
        [1, 0],
        [13, 3, 4, 14],
    ];

    private static readonly int[][] RedStarts =
    [
        [1, 0, 1, 0],
        [10, 0, 1, 11, 12, 2],
        [0, 1],
        [3, 13, 14, 4],
    ];

    public static bool IsBanPhase(int phase) => phase % 2 == 0;

    public static IReadOnlyList<int> Codes(int phase, bool blueStarts) => (blueStarts ? BlueStarts : RedStarts)[phase];

    public static int PhaseCount => BlueStarts.Length;
}
