namespace VantrelGame;

/// <summary>One step of the older ban/pick: a ban or a pick group of one side, with the roster slots it fills.</summary>
public sealed record OlderBanPickStep(bool IsBan, bool IsBlue, int[] Slots)
{
    /// <summary>Three bans each, alternating from blue; then picks blue 1, red 2, blue 2, red 2, blue 2, red 1.</summary>
    public static readonly OlderBanPickStep[] All =
    [
        new(true, true, [0]), new(true, false, [0]), new(true, true, [1]), new(true, false, [1]), new(true, true, [2]), new(true, false, [2]),
        new(false, true, [0]), new(false, false, [0, 1]), new(false, true, [1, 2]), new(false, false, [2, 3]), new(false, true, [3, 4]), new(false, false, [4]),
    ];
}
