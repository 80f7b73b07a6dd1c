using VantrelGame;

namespace Vantrel.Tools;

/// <summary>
/// A small flag for every nation code, named in lower case (the sprite search ignores case): each nation's own flag,
/// simplified to the bands, crosses and figures that still read at the 24 to 32 pixels wide the screens show it.
/// </summary>
public static class NationFlagBank
{
    private const int White = 0xFFFFFF;
    private const int Black = 0x000000;
    private const float Pi = MathF.PI;

    private static readonly Dictionary<string, Action<FlagPainter>> Designs = new()
    {
        ["AFG"] = f => f.Vertical(Black, 0xBE0000, 0x007A36).Ring(White, 24f, 16f, 5.2f, 1.1f).Rect(White, 22.3f, 14.6f, 25.7f, 18.4f),
        ["ARG"] = f => f.Horizontal(0x74ACDF, White, 0x74ACDF).Sun(0xF6B40E, 24f, 16f, 4.6f, 16),
        ["AUS"] = f => f.Fill(0x012169).UnionFlag(0f, 0f, 24f, 16f).Star(White, 12f, 24.5f, 4.4f, 7)
            .Star(White, 36f, 27f, 2.6f, 7).Star(White, 29.5f, 15f, 2.4f, 7).Star(White, 36f, 5.5f, 2.4f, 7).Star(White, 42f, 12.5f, 2.2f, 7).Star(White, 38.8f, 18.5f, 1.4f),
        ["AUT"] = f => f.Horizontal(0xED2939, White, 0xED2939),
        ["BLR"] = f => Belarus(f),
        ["BEL"] = f => f.Vertical(Black, 0xFDDA24, 0xEF3340),
        ["BIH"] = f => Bosnia(f),
        ["BRA"] = f => f.Fill(0x009C3B).Polygon(0xFFDF00, (4f, 16f), (24f, 3.5f), (44f, 16f), (24f, 28.5f)).Disc(0x002776, 24f, 16f, 7.6f)
            .Shape(White, (x, y) => MathF.Max(SignedDistance.Circle(x, y, 24f, 16f, 7.6f), SignedDistance.Ring(x, y, 30f, 36f, 20.4f, 1.6f))),
        ["CAN"] = f => f.Bands(true, [0xD52B1E, White, 0xD52B1E], [1f, 2f, 1f]).MapleLeaf(0xD52B1E, 24f, 16.5f, 19f),
        ["CHI"] = f => f.Horizontal(White, 0xD52B1E).Rect(0x0039A6, -2f, -2f, 16f, 16f).Star(White, 8f, 8f, 4.2f),
        ["CHN"] = f => China(f),
        ["COL"] = f => f.Bands(false, [0xFCD116, 0x003893, 0xCE1126], [2f, 1f, 1f]),
        ["CRO"] = f => f.Horizontal(0xFF0000, White, 0x171796).CroatianShield(24f),
        ["CZE"] = f => f.Horizontal(White, 0xD7141A).Polygon(0x11457E, (-1f, -1f), (24f, 16f), (-1f, 33f)),
        ["DEN"] = f => f.Fill(0xC8102E).Cross(White, 18f, 16f, 4.6f),
        ["EGY"] = f => f.Horizontal(0xCE1126, White, Black)
            .Polygon(0xC09300, (20f, 12.6f), (28f, 12.6f), (26.5f, 16.5f), (24f, 19.5f), (21.5f, 16.5f)).Disc(0xC09300, 24f, 12f, 1.4f),
        ["FIN"] = f => f.Fill(White).Cross(0x003580, 17.5f, 16f, 8f),
        ["FRA"] = f => f.Vertical(0x0055A4, White, 0xEF4135),
        ["GER"] = f => f.Horizontal(Black, 0xDD0000, 0xFFCE00),
        ["GRE"] = f => Greece(f),
        ["HKG"] = f => f.Fill(0xDE2910).Bauhinia(24f, 16f),
        ["HUN"] = f => f.Horizontal(0xCD2A3E, White, 0x436F4D),
        ["IND"] = f => f.Horizontal(0xFF9933, White, 0x138808).Ring(0x000080, 24f, 16f, 4.4f, 1.1f).Disc(0x000080, 24f, 16f, 1f)
            .Line(0x000080, 20f, 16f, 28f, 16f, 0.5f).Line(0x000080, 24f, 12f, 24f, 20f, 0.5f),
        ["IDN"] = f => f.Horizontal(0xCE1126, White),
        ["IRE"] = f => f.Vertical(0x169B62, White, 0xFF883E),
        ["ISR"] = f => f.Fill(White).Rect(0x0038B8, -2f, 3f, 50f, 7.6f).Rect(0x0038B8, -2f, 24.4f, 50f, 29f).StarOfDavid(0x0038B8, 24f, 16f, 6.8f, 1.3f),
        ["ITA"] = f => f.Vertical(0x009246, White, 0xCE2B37),
        ["JPN"] = f => f.Fill(White).Disc(0xBC002D, 24f, 16f, 9.6f),
        ["JOR"] = f => f.Horizontal(Black, White, 0x007A3D).Polygon(0xCE1126, (-1f, -1f), (22f, 16f), (-1f, 33f)).Star(White, 7.5f, 16f, 3f, 7, 0f, 1.4f),
        ["KAZ"] = f => Kazakhstan(f),
        ["PRK"] = f => f.Bands(false, [0x024FA2, White, 0xED1C27, White, 0x024FA2], [6f, 1f, 15f, 1f, 6f]).Disc(White, 16f, 16f, 6.2f).Star(0xED1C27, 16f, 16f, 5.8f),
        ["KOR"] = f => f.Fill(White).Taegeuk(),
        ["MEX"] = f => f.Vertical(0x006847, White, 0xCE1126).Shape(0x006847, (x, y) => MathF.Max(SignedDistance.Ring(x, y, 24f, 15.5f, 5f, 1.3f), 17f - y))
            .Shape(0x8C5A2B, (x, y) => SignedDistance.Ellipse(x, y, 24f, 15f, 2.8f, 3.4f)).Disc(0x8C5A2B, 22.6f, 11.6f, 1.2f),
        ["MGL"] = f => f.Vertical(0xC4272F, 0x015197, 0xC4272F).Soyombo(0xF9CF02, 8f),
        ["NED"] = f => f.Horizontal(0xAE1C28, White, 0x21468B),
        ["NZL"] = f => NewZealand(f),
        ["NOR"] = f => f.Fill(0xBA0C2F).Cross(White, 17.5f, 16f, 8f).Cross(0x00205B, 17.5f, 16f, 4f),
        ["PER"] = f => f.Vertical(0xD91023, White, 0xD91023),
        ["PHI"] = f => f.Horizontal(0x0038A8, 0xCE1126).Polygon(White, (-1f, -1.6f), (27.7f, 16f), (-1f, 33.6f)).Sun(0xFCD116, 9.2f, 16f, 5f, 8)
            .Star(0xFCD116, 3f, 4.6f, 1.8f).Star(0xFCD116, 3f, 27.4f, 1.8f).Star(0xFCD116, 21.5f, 16f, 1.8f),
        ["POL"] = f => f.Horizontal(White, 0xDC143C),
        ["POR"] = f => f.Bands(true, [0x006600, 0xFF0000], [2f, 3f]).Ring(0xFFE000, 19.2f, 16f, 6.2f, 1.6f).Line(0xFFE000, 13f, 16f, 25.4f, 16f, 1f)
            .Shape(0xFF0000, (x, y) => SignedDistance.Box(x, y, 19.2f, 16f, 3.4f, 4f)).Shape(White, (x, y) => SignedDistance.Box(x, y, 19.2f, 16f, 2.2f, 2.8f))
            .Disc(0x003399, 19.2f, 16f, 1.2f),
        ["ROU"] = f => f.Vertical(0x002B7F, 0xFCD116, 0xCE1126),
        ["RUS"] = f => f.Horizontal(White, 0x0039A6, 0xD52B1E),
        ["KSA"] = f => SaudiArabia(f),
        ["SVK"] = f => f.Horizontal(White, 0x0B4EA2, 0xEE1C25).SlovakShield(16f),
        ["ESP"] = f => Spain(f),
        ["RSA"] = f => f.SouthAfricanPall(),
        ["SIN"] = f => Singapore(f),
        ["SWE"] = f => f.Fill(0x006AA7).Cross(0xFECC00, 18f, 16f, 6.4f),
        ["SUI"] = f => f.Fill(0xDA291C).Rect(White, 21f, 7f, 27f, 25f).Rect(White, 15f, 13f, 33f, 19f),
        ["TUN"] = f => f.Fill(0xE70013).Disc(White, 24f, 16f, 8.4f).Crescent(0xE70013, 24.6f, 16f, 6.2f, 26.4f, 16f, 5f).Star(0xE70013, 26.8f, 16f, 3.6f, 5, -Pi / 2f),
        ["TPE"] = f => f.Fill(0xFE0000).Rect(0x000095, -2f, -2f, 24f, 16f).Sun(White, 12f, 8f, 5.8f, 12).Disc(0x000095, 12f, 8f, 3.4f).Disc(White, 12f, 8f, 2.7f),
        ["THA"] = f => f.Bands(false, [0xA51931, 0xF4F5F8, 0x2D2A4A, 0xF4F5F8, 0xA51931], [1f, 1f, 2f, 1f, 1f]),
        ["TUR"] = f => f.Fill(0xE30A17).Crescent(White, 17f, 16f, 8f, 19f, 16f, 6.4f).Star(White, 27f, 16f, 4f, 5, -Pi / 2f),
        ["UKR"] = f => f.Horizontal(0x0057B7, 0xFFD700),
        ["UAE"] = f => f.Horizontal(0x00732F, White, Black).Rect(0xFF0000, -2f, -2f, 12f, 34f),
        ["UK"] = f => f.UnionFlag(0f, 0f, FlagPainter.Width, FlagPainter.Height),
        ["USA"] = f => UnitedStates(f),
        ["URU"] = f => Uruguay(f),
        ["VIE"] = f => f.Fill(0xDA251D).Star(0xFFFF00, 24f, 16.6f, 10f),
    };

    /// <summary>Every nation code of the enumeration; one without a design of its own gets grey bands, so none is missing.</summary>
    public static IEnumerable<SpriteCanvas> All() =>
        Enum.GetNames<EMNation>().Where(n => n != nameof(EMNation.NONE)).Select(code =>
        {
            var flag = new FlagPainter(code.ToLowerInvariant());
            Designs.GetValueOrDefault(code, f => f.Horizontal(0x8A8F98, 0xC9CDD3, 0x8A8F98))(flag);
            return flag.Finish();
        });

    private static void Belarus(FlagPainter f)
    {
        f.Bands(false, [0xC8313E, 0x4AA657], [2f, 1f]).Rect(White, -2f, -2f, 6f, 34f);
        for (var y = 2.7f; y < 32f; y += 5.3f)
        {
            f.Shape(0xC8313E, (px, py) => MathF.Max(SignedDistance.Regular(px, py, 3f, y, 2.4f, 4), -SignedDistance.Regular(px, py, 3f, y, 1f, 4)));
        }
    }

    private static void Bosnia(FlagPainter f)
    {
        f.Fill(0x002395).Polygon(0xFECB00, (12f, -1f), (37f, -1f), (37f, 33f));
        for (var i = 0; i < 8; i++)
        {
            var t = (i + 0.3f) / 7f;
            f.Star(White, 12f + 25f * t - 3.4f, 34f * t - 1f + 2.5f, 2.1f);
        }
    }

    private static void China(FlagPainter f)
    {
        f.Fill(0xDE2910).Star(0xFFDE00, 8f, 8f, 4.8f);
        foreach (var (x, y) in new[] { (16f, 3.2f), (19.2f, 6.4f), (19.2f, 11.2f), (16f, 14.4f) })
        {
            f.Star(0xFFDE00, x, y, 1.7f, 5, MathF.Atan2(8f - y, 8f - x) + Pi / 2f);
        }
    }

    private static void Spain(FlagPainter f)
    {
        const int red = 0xC8102E;
        const int gold = 0xF1BF00;
        const int pillar = 0xD6D0C4;
        const float cx = 16f;
        float Shield(float x, float y) => MathF.Min(FlagPainter.RectDistance(x, y, cx - 3.4f, 12.6f, cx + 3.4f, 18f), SignedDistance.Circle(x, y, cx, 18f, 3.4f));
        f.Bands(false, [0xAA151B, gold, 0xAA151B], [1f, 2f, 1f])
            .Rect(pillar, cx - 6.6f, 12f, cx - 5.2f, 21.5f).Rect(pillar, cx + 5.2f, 12f, cx + 6.6f, 21.5f)
            .Shape(0x8A6D00, (x, y) => Shield(x, y) - 0.5f)
            .Shape(red, (x, y) => MathF.Max(Shield(x, y), MathF.Max(x - cx, y - 16.2f)))
            .Shape(0xEDE6DA, (x, y) => MathF.Max(Shield(x, y), MathF.Max(cx - x, y - 16.2f)))
            .Shape(gold, (x, y) => MathF.Max(Shield(x, y), MathF.Max(x - cx, 16.2f - y)))
            .Shape(red, (x, y) => MathF.Max(Shield(x, y), MathF.Max(cx - x, 16.2f - y)))
            .Rect(0xC09300, cx - 3f, 10.2f, cx + 3f, 12f);
    }

    private static void Greece(FlagPainter f)
    {
        const float stripe = FlagPainter.Height / 9f;
        f.Horizontal(0x0D5EAF, White, 0x0D5EAF, White, 0x0D5EAF, White, 0x0D5EAF, White, 0x0D5EAF)
            .Rect(0x0D5EAF, -2f, -2f, 5f * stripe, 5f * stripe)
            .Rect(White, 2f * stripe, -2f, 3f * stripe, 5f * stripe)
            .Rect(White, -2f, 2f * stripe, 5f * stripe, 3f * stripe);
    }

    private static void Kazakhstan(FlagPainter f)
    {
        const int gold = 0xFEC50C;
        f.Fill(0x00AFCA).Sun(gold, 25f, 12.5f, 7.2f, 24)
            .Polygon(gold, (14f, 19.5f), (25f, 22.6f), (36f, 19.5f), (35f, 21.6f), (25f, 25.2f), (15f, 21.6f));
        for (var y = 2.5f; y < 32f; y += 3.9f)
        {
            f.Shape(gold, (px, py) => MathF.Max(SignedDistance.Regular(px, py, 4f, y, 1.8f, 4), -SignedDistance.Regular(px, py, 4f, y, 0.8f, 4)));
        }
    }

    private static void NewZealand(FlagPainter f)
    {
        f.Fill(0x012169).UnionFlag(0f, 0f, 24f, 16f);
        foreach (var (x, y, radius) in new[] { (36f, 6f, 2.6f), (30.5f, 15f, 2.8f), (42f, 13f, 2.5f), (36f, 26.5f, 3f) })
        {
            f.Star(White, x, y, radius + 1f, 5, 0f, radius * 0.382f + 0.7f).Star(0xC8102E, x, y, radius);
        }
    }

    private static void SaudiArabia(FlagPainter f)
    {
        // A line of script over the sword, its hilt towards the fly.
        f.Fill(0x006C35).Line(White, 12f, 14.5f, 36f, 14.5f, 1f);
        foreach (var (x, top) in new[] { (13.5f, 8f), (19.5f, 9f), (26.5f, 8.5f), (32.5f, 9.5f) })
        {
            f.Line(White, x, top, x, 14.5f, 1f);
        }
        foreach (var (x, radius, below) in new[] { (16.5f, 2f, true), (23f, 2f, false), (29.5f, 2f, true) })
        {
            f.Shape(White, (px, py) => MathF.Max(SignedDistance.Ring(px, py, x, 14.5f, radius, 1.2f), below ? 14.5f - py : py - 14.5f));
        }
        f.Line(White, 16.5f, 10.8f, 18.8f, 9.6f, 0.9f).Line(White, 28f, 10.2f, 31f, 11f, 0.9f).Disc(White, 23f, 10f, 0.7f).Disc(White, 35.2f, 11f, 0.7f)
            .Line(White, 12f, 21.5f, 35f, 21.5f, 1.2f).Line(White, 33.5f, 19.5f, 33.5f, 23.5f, 1.2f).Polygon(White, (9.5f, 21.5f), (12.5f, 20.3f), (12.5f, 22.7f));
    }

    private static void Singapore(FlagPainter f)
    {
        f.Horizontal(0xEF3340, White).Crescent(White, 9f, 8f, 5.2f, 11.2f, 8f, 4.6f);
        for (var i = 0; i < 5; i++)
        {
            var angle = -Pi / 2f + i * 2f * Pi / 5f;
            f.Star(White, 12.6f + 2.6f * MathF.Cos(angle), 8f + 2.6f * MathF.Sin(angle), 1.2f);
        }
    }

    private static void UnitedStates(FlagPainter f)
    {
        const float stripe = FlagPainter.Height / 13f;
        f.Horizontal(Enumerable.Range(0, 13).Select(i => i % 2 == 0 ? 0xB22234 : White).ToArray()).Rect(0x3C3B6E, -2f, -2f, 20f, 7f * stripe);
        for (var row = 0; row < 5; row++)
        {
            var columns = row % 2 == 0 ? 5 : 4;
            for (var column = 0; column < columns; column++)
            {
                f.Disc(White, 2.2f + column * 3.9f + (row % 2 == 0 ? 0f : 1.95f), 2f + row * 3.3f, 0.9f);
            }
        }
    }

    private static void Uruguay(FlagPainter f)
    {
        const float stripe = FlagPainter.Height / 9f;
        f.Horizontal(White, 0x0038A8, White, 0x0038A8, White, 0x0038A8, White, 0x0038A8, White)
            .Rect(White, -2f, -2f, 5f * stripe, 5f * stripe).Sun(0xFCD116, 2.5f * stripe, 2.5f * stripe, 6f, 16)
            .Ring(0x7B3F00, 2.5f * stripe, 2.5f * stripe, 3.3f, 0.5f);
    }
}
