using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>
/// A random club logo figure, "shape_pattern_colourA_colourB_emblem_colourC": colour B and C bands follow colour A's
/// place in its band. The draws come from the caller (a range [min, max)), so a new club and the world tool share it.
/// </summary>
public static class ClubLogoFigure
{
    public const int ColorBand = 17;

    /// <summary>A new club's figure from the configured counts and the engine's global generator.</summary>
    public static string Random() => Random(CfgManager.Instance.AllClubIconData, GlobalRandom.Range);

    public static string Random(ClubIconData data, Func<int, int, int> range)
    {
        var colorA = range(0, data.ClubIconColors.Count);
        var (colorB, colorC) = (colorA % ColorBand) switch
        {
            0 => (range(0, 17), range(34, 51)),
            1 => (range(0, 34), range(34, 51)),
            3 => (range(34, 51), range(0, 34)),
            4 => (range(34, 51), range(0, 17)),
            _ => (0, 0),
        };
        var shape = range(1, data.ClubIconShapeCount + 1);
        var texture = range(1, data.ClubIconTextureCount + 1);
        var emblem = range(1, data.ClubIconLogoCount + 1);
        return string.Join("_", shape, texture, colorA, colorB, emblem, colorC);
    }
}
