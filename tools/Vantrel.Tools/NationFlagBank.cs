using VantrelGame;
using static Vantrel.Tools.SignedDistance;

namespace Vantrel.Tools;

/// <summary>
/// A small flag for every nation code, named in lower case (the sprite search ignores case): simplified designs of
/// bands, a cross, a disc or a star in the nation's colours.
/// </summary>
public static class NationFlagBank
{
    private const int Width = 48;
    private const int Height = 32;

    private enum Layout { Horizontal, Vertical, Cross, Disc, Star, Canton }

    private static readonly Dictionary<string, (Layout Layout, int[] Colours)> Designs = new()
    {
        ["AFG"] = (Layout.Vertical, [0x000000, 0xBE0000, 0x007A36]), ["ARG"] = (Layout.Horizontal, [0x74ACDF, 0xFFFFFF, 0x74ACDF]),
        ["AUS"] = (Layout.Canton, [0x012169, 0xFFFFFF]), ["AUT"] = (Layout.Horizontal, [0xED2939, 0xFFFFFF, 0xED2939]),
        ["BLR"] = (Layout.Horizontal, [0xC8313E, 0xC8313E, 0x4AA657]), ["BEL"] = (Layout.Vertical, [0x000000, 0xFDDA24, 0xEF3340]),
        ["BIH"] = (Layout.Star, [0x002395, 0xFECB00]), ["BRA"] = (Layout.Disc, [0x009C3B, 0xFFDF00]),
        ["CAN"] = (Layout.Vertical, [0xD52B1E, 0xFFFFFF, 0xD52B1E]), ["CHI"] = (Layout.Canton, [0xD52B1E, 0x0039A6]),
        ["CHN"] = (Layout.Star, [0xDE2910, 0xFFDE00]), ["COL"] = (Layout.Horizontal, [0xFCD116, 0xFCD116, 0x003893, 0xCE1126]),
        ["CRO"] = (Layout.Horizontal, [0xFF0000, 0xFFFFFF, 0x171796]), ["CZE"] = (Layout.Horizontal, [0xFFFFFF, 0xD7141A]),
        ["DEN"] = (Layout.Cross, [0xC8102E, 0xFFFFFF]), ["EGY"] = (Layout.Horizontal, [0xCE1126, 0xFFFFFF, 0x000000]),
        ["FIN"] = (Layout.Cross, [0xFFFFFF, 0x003580]), ["FRA"] = (Layout.Vertical, [0x0055A4, 0xFFFFFF, 0xEF4135]),
        ["GER"] = (Layout.Horizontal, [0x000000, 0xDD0000, 0xFFCE00]), ["GRE"] = (Layout.Horizontal, [0x0D5EAF, 0xFFFFFF, 0x0D5EAF, 0xFFFFFF, 0x0D5EAF]),
        ["HKG"] = (Layout.Star, [0xDE2910, 0xFFFFFF]), ["HUN"] = (Layout.Horizontal, [0xCD2A3E, 0xFFFFFF, 0x436F4D]),
        ["IND"] = (Layout.Horizontal, [0xFF9933, 0xFFFFFF, 0x138808]), ["IDN"] = (Layout.Horizontal, [0xCE1126, 0xFFFFFF]),
        ["IRE"] = (Layout.Vertical, [0x169B62, 0xFFFFFF, 0xFF883E]), ["ISR"] = (Layout.Horizontal, [0xFFFFFF, 0x0038B8, 0xFFFFFF, 0xFFFFFF, 0x0038B8, 0xFFFFFF]),
        ["ITA"] = (Layout.Vertical, [0x009246, 0xFFFFFF, 0xCE2B37]), ["JPN"] = (Layout.Disc, [0xFFFFFF, 0xBC002D]),
        ["JOR"] = (Layout.Horizontal, [0x000000, 0xFFFFFF, 0x007A3D]), ["KAZ"] = (Layout.Disc, [0x00AFCA, 0xFEC50C]),
        ["PRK"] = (Layout.Horizontal, [0x024FA2, 0xED1C27, 0xED1C27, 0x024FA2]), ["KOR"] = (Layout.Disc, [0xFFFFFF, 0xCD2E3A]),
        ["MEX"] = (Layout.Vertical, [0x006847, 0xFFFFFF, 0xCE1126]), ["MGL"] = (Layout.Vertical, [0xC4272F, 0x015197, 0xC4272F]),
        ["NED"] = (Layout.Horizontal, [0xAE1C28, 0xFFFFFF, 0x21468B]), ["NZL"] = (Layout.Canton, [0x012169, 0xC8102E]),
        ["NOR"] = (Layout.Cross, [0xBA0C2F, 0x00205B]), ["PER"] = (Layout.Vertical, [0xD91023, 0xFFFFFF, 0xD91023]),
        ["PHI"] = (Layout.Horizontal, [0x0038A8, 0xCE1126]), ["POL"] = (Layout.Horizontal, [0xFFFFFF, 0xDC143C]),
        ["POR"] = (Layout.Vertical, [0x006600, 0xFF0000, 0xFF0000]), ["ROU"] = (Layout.Vertical, [0x002B7F, 0xFCD116, 0xCE1126]),
        ["RUS"] = (Layout.Horizontal, [0xFFFFFF, 0x0039A6, 0xD52B1E]), ["KSA"] = (Layout.Horizontal, [0x006C35]),
        ["SVK"] = (Layout.Horizontal, [0xFFFFFF, 0x0B4EA2, 0xEE1C25]), ["ESP"] = (Layout.Horizontal, [0xAA151B, 0xF1BF00, 0xF1BF00, 0xAA151B]),
        ["RSA"] = (Layout.Horizontal, [0xE03C31, 0x007749, 0x001489]), ["SIN"] = (Layout.Horizontal, [0xEF3340, 0xFFFFFF]),
        ["SWE"] = (Layout.Cross, [0x006AA7, 0xFECC00]), ["SUI"] = (Layout.Cross, [0xDA291C, 0xFFFFFF]),
        ["TUN"] = (Layout.Disc, [0xE70013, 0xFFFFFF]), ["TPE"] = (Layout.Canton, [0xFE0000, 0x000095]),
        ["THA"] = (Layout.Horizontal, [0xA51931, 0xF4F5F8, 0x2D2A4A, 0x2D2A4A, 0xF4F5F8, 0xA51931]), ["TUR"] = (Layout.Star, [0xE30A17, 0xFFFFFF]),
        ["UKR"] = (Layout.Horizontal, [0x0057B7, 0xFFD700]), ["UAE"] = (Layout.Horizontal, [0x00732F, 0xFFFFFF, 0x000000]),
        ["UK"] = (Layout.Cross, [0x012169, 0xC8102E]), ["USA"] = (Layout.Canton, [0xB22234, 0x3C3B6E]),
        ["URU"] = (Layout.Horizontal, [0xFFFFFF, 0x0038A8, 0xFFFFFF, 0x0038A8, 0xFFFFFF]), ["VIE"] = (Layout.Star, [0xDA251D, 0xFFFF00]),
    };

    /// <summary>Every nation code of the enumeration; one without a design of its own gets grey bands, so none is missing.</summary>
    public static IEnumerable<SpriteCanvas> All() =>
        Enum.GetNames<EMNation>().Where(n => n != nameof(EMNation.NONE)).Select(code =>
            Flag(code.ToLowerInvariant(), Designs.GetValueOrDefault(code, (Layout.Horizontal, [0x8A8F98, 0xC9CDD3, 0x8A8F98]))));

    private static SpriteCanvas Flag(string name, (Layout Layout, int[] Colours) design)
    {
        var colours = design.Colours.Select(Rgb).ToArray();
        var first = colours[0];
        var second = colours.Length > 1 ? colours[1] : first;
        var canvas = new SpriteCanvas(name, Width, Height);
        switch (design.Layout)
        {
            case Layout.Horizontal:
                Bands(canvas, colours, vertical: false);
                break;
            case Layout.Vertical:
                Bands(canvas, colours, vertical: true);
                break;
            case Layout.Cross:
                canvas.Paint((x, y) => (-1f, first.R, first.G, first.B, 1f))
                    .Paint((x, y) => (MathF.Min(Box(x, y, 17f, 16f, 3.5f, 20f), Box(x, y, 24f, 16f, 30f, 3.5f)), second.R, second.G, second.B, 1f));
                break;
            case Layout.Disc:
                canvas.Paint((x, y) => (-1f, first.R, first.G, first.B, 1f)).Paint((x, y) => (Circle(x, y, 24f, 16f, 8.5f), second.R, second.G, second.B, 1f));
                break;
            case Layout.Star:
                canvas.Paint((x, y) => (-1f, first.R, first.G, first.B, 1f)).Paint((x, y) => (Star(x, y, 13f, 11f, 7f, 3f, 5), second.R, second.G, second.B, 1f));
                break;
            case Layout.Canton:
                canvas.Paint((x, y) => (-1f, first.R, first.G, first.B, 1f))
                    .Paint((x, y) => (Box(x, y, 10f, 8f, 10f, 8f), second.R, second.G, second.B, 1f))
                    .Paint((x, y) => (Star(x, y, 10f, 8f, 4.5f, 2f, 5), 1f, 1f, 1f, 1f));
                break;
        }
        // A thin dark edge keeps white bands apart from a light background.
        return canvas.Paint((x, y) => (MathF.Abs(Box(x, y, 24f, 16f, 23.5f, 15.5f)) - 0.5f, 0f, 0f, 0f, 0.35f));
    }

    private static void Bands(SpriteCanvas canvas, (float R, float G, float B)[] colours, bool vertical)
    {
        var count = colours.Length;
        for (var i = 0; i < count; i++)
        {
            var (r, g, b) = colours[i];
            var index = i;
            canvas.Paint((x, y) =>
            {
                var along = vertical ? x / Width : y / Height;
                var band = Math.Min((int)(along * count), count - 1);
                return (band == index ? -1f : 1f, r, g, b, 1f);
            });
        }
    }

    private static (float R, float G, float B) Rgb(int rgb) => (((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
}
