using Vantrel.Tools.Art;
using VantrelGame;

namespace Vantrel.Tools;

/// <summary>
/// A small flag for every nation code, named in lower case (the sprite search ignores case), from the Flag Icons set
/// (its 4:3 drawings stretched to the 3:2 the screens show), with a thin dark rim so white flags keep their edge.
/// </summary>
public static class NationFlagBank
{
    public const int Width = 48;
    public const int Height = 32;

    /// <summary>The set's two-letter code of each nation where it is not the game code's first two letters.</summary>
    private static readonly Dictionary<EMNation, string> Codes = new()
    {
        [EMNation.AFG] = "af", [EMNation.ARG] = "ar", [EMNation.AUS] = "au", [EMNation.AUT] = "at", [EMNation.BLR] = "by",
        [EMNation.BEL] = "be", [EMNation.BIH] = "ba", [EMNation.BRA] = "br", [EMNation.CAN] = "ca", [EMNation.CHI] = "cl",
        [EMNation.CHN] = "cn", [EMNation.COL] = "co", [EMNation.CRO] = "hr", [EMNation.CZE] = "cz", [EMNation.DEN] = "dk",
        [EMNation.EGY] = "eg", [EMNation.FIN] = "fi", [EMNation.FRA] = "fr", [EMNation.GER] = "de", [EMNation.GRE] = "gr",
        [EMNation.HKG] = "hk", [EMNation.HUN] = "hu", [EMNation.IND] = "in", [EMNation.IDN] = "id", [EMNation.IRE] = "ie",
        [EMNation.ISR] = "il", [EMNation.ITA] = "it", [EMNation.JPN] = "jp", [EMNation.JOR] = "jo", [EMNation.KAZ] = "kz",
        [EMNation.PRK] = "kp", [EMNation.KOR] = "kr", [EMNation.MEX] = "mx", [EMNation.MGL] = "mn", [EMNation.NED] = "nl",
        [EMNation.NZL] = "nz", [EMNation.NOR] = "no", [EMNation.PER] = "pe", [EMNation.PHI] = "ph", [EMNation.POL] = "pl",
        [EMNation.POR] = "pt", [EMNation.ROU] = "ro", [EMNation.RUS] = "ru", [EMNation.KSA] = "sa", [EMNation.SVK] = "sk",
        [EMNation.ESP] = "es", [EMNation.RSA] = "za", [EMNation.SIN] = "sg", [EMNation.SWE] = "se", [EMNation.SUI] = "ch",
        [EMNation.TUN] = "tn", [EMNation.TPE] = "tw", [EMNation.THA] = "th", [EMNation.TUR] = "tr", [EMNation.UKR] = "ua",
        [EMNation.UAE] = "ae", [EMNation.UK] = "gb", [EMNation.USA] = "us", [EMNation.URU] = "uy", [EMNation.VIE] = "vn",
    };

    public static IEnumerable<SpriteCanvas> All() =>
        Enum.GetValues<EMNation>().Where(n => n != EMNation.NONE).Select(nation =>
        {
            var flag = new SpriteCanvas(nation.ToString().ToLowerInvariant(), Width, Height);
            flag.Draw(SvgRaster.Stretched(flag, FlagSet.FlagIcons.Svg(Codes[nation])));
            flag.Sources.Add(FlagSet.FlagIcons.Title);
            return flag.Paint((x, y) => (MathF.Abs(MathF.Max(MathF.Max(0.5f - x, x - Width + 0.5f), MathF.Max(0.5f - y, y - Height + 0.5f))) - 0.5f, 0f, 0f, 0f, 0.35f));
        });
}
