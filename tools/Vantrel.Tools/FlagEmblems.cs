using static Vantrel.Tools.SignedDistance;

namespace Vantrel.Tools;

/// <summary>The figures of the flags that need more than a few plain shapes, simplified to what reads at a small size.</summary>
public static class FlagEmblems
{
    private const int White = 0xFFFFFF;

    /// <summary>The union flag filling the given rectangle: counterchanged saltires under a bordered cross.</summary>
    public static FlagPainter UnionFlag(this FlagPainter flag, float left, float top, float width, float height)
    {
        const int blue = 0x012169;
        const int red = 0xC8102E;
        var unit = height / 30f;
        var cx = left + width / 2f;
        var cy = top + height / 2f;
        var length = MathF.Sqrt(width * width + height * height);
        Func<float, float, float> inside = (x, y) => FlagPainter.RectDistance(x, y, left, top, left + width, top + height);
        // The distance across the diagonal that runs into the point's quarter, positive on the side a clockwise turn leaves behind.
        float Across(float x, float y)
        {
            var dx = MathF.Sign(x - cx) * width / length;
            var dy = MathF.Sign(y - cy) * height / length;
            return (x - cx) * dy - (y - cy) * dx;
        }
        float Diagonals(float x, float y) =>
            MathF.Min(MathF.Abs((x - cx) * height - (y - cy) * width), MathF.Abs((x - cx) * height + (y - cy) * width)) / length;
        return flag.Shape(blue, inside)
            .Shape(White, (x, y) => MathF.Max(inside(x, y), Diagonals(x, y) - 3f * unit))
            .Shape(red, (x, y) => MathF.Max(inside(x, y), MathF.Max(-Across(x, y), Across(x, y) - 2f * unit)))
            .Shape(White, (x, y) => MathF.Max(inside(x, y), MathF.Min(MathF.Abs(x - cx), MathF.Abs(y - cy)) - 5f * unit))
            .Shape(red, (x, y) => MathF.Max(inside(x, y), MathF.Min(MathF.Abs(x - cx), MathF.Abs(y - cy)) - 3f * unit));
    }

    /// <summary>An eleven-pointed maple leaf on its stem, the given height from tip to stem.</summary>
    public static FlagPainter MapleLeaf(this FlagPainter flag, int colour, float cx, float cy, float height)
    {
        (float X, float Y)[] half =
        [
            (0f, 1f), (0.13f, 0.72f), (0.3f, 0.8f), (0.24f, 0.36f), (0.48f, 0.6f), (0.55f, 0.47f), (0.86f, 0.53f),
            (0.75f, 0.24f), (0.87f, 0.17f), (0.45f, -0.16f), (0.5f, -0.3f), (0.05f, -0.24f), (0.05f, -0.62f),
        ];
        var scale = height / 1.62f;
        var middle = 0.19f;
        var right = half.Select(p => (cx + p.X * scale, cy - (p.Y - middle) * scale));
        var left = half.Skip(1).Reverse().Select(p => (cx - p.X * scale, cy - (p.Y - middle) * scale));
        return flag.Polygon(colour, right.Concat(left).ToArray());
    }

    /// <summary>The red and blue disc of balance with a trigram of bars towards each corner.</summary>
    public static FlagPainter Taegeuk(this FlagPainter flag)
    {
        const int red = 0xCD2E3A;
        const int blue = 0x0047A0;
        const float cx = FlagPainter.Width / 2f;
        const float cy = FlagPainter.Height / 2f;
        const float radius = 8f;
        var diagonal = MathF.Sqrt(cx * cx + cy * cy);
        var (ax, ay) = (cx / diagonal, cy / diagonal);
        // Along the diagonal from the upper hoist to the lower fly, and across it (negative above).
        float Along(float x, float y) => (x - cx) * ax + (y - cy) * ay;
        float Across(float x, float y) => -(x - cx) * ay + (y - cy) * ax;
        float Small(float x, float y, float side) => Circle(Along(x, y), Across(x, y), side * radius / 2f, 0f, radius / 2f);
        flag.Disc(red, cx, cy, radius)
            .Shape(blue, (x, y) => MathF.Max(Circle(x, y, cx, cy, radius), MathF.Min(Small(x, y, 1f), MathF.Max(-Across(x, y), -Small(x, y, -1f)))));
        // Solid bars are true, broken ones false, from the disc outwards.
        Trigram(flag, -1f, -1f, [true, true, true]);
        Trigram(flag, 1f, -1f, [false, true, false]);
        Trigram(flag, -1f, 1f, [true, false, true]);
        return Trigram(flag, 1f, 1f, [false, false, false]);
    }

    /// <summary>A Y of green between white and gold borders, the black triangle in its hoist.</summary>
    public static FlagPainter SouthAfricanPall(this FlagPainter flag)
    {
        const float joint = 16f;
        const float green = 3.2f;
        const float border = 2.13f;
        float Pall(float x, float y) => MathF.Min(
            MathF.Min(Segment(x, y, -1f, -0.67f, joint, 16f, 0f), Segment(x, y, -1f, 32.67f, joint, 16f, 0f)),
            Segment(x, y, joint, 16f, FlagPainter.Width + 2f, 16f, 0f));
        (float X, float Y)[] wedge = [(0f, 0f), (joint, 16f), (0f, 32f)];
        return flag.Bands(false, [0xE03C31, 0x001489])
            .Shape(White, (x, y) => Pall(x, y) - green - border)
            .Polygon(0xFFB612, wedge)
            .Shape(0x000000, (x, y) => MathF.Max(Polygon(x, y, wedge), green + border - Pall(x, y)))
            .Shape(0x007749, (x, y) => Pall(x, y) - green);
    }

    /// <summary>A six-pointed star drawn as the outlines of two triangles.</summary>
    public static FlagPainter StarOfDavid(this FlagPainter flag, int colour, float cx, float cy, float radius, float width) =>
        flag.Shape(colour, (x, y) => MathF.Min(
            MathF.Abs(Regular(x, y, cx, cy, radius, 3)) - width / 2f, MathF.Abs(Regular(x, y, cx, cy, radius, 3, MathF.PI)) - width / 2f));

    /// <summary>Five white petals turning about the middle, a small red star on each.</summary>
    public static FlagPainter Bauhinia(this FlagPainter flag, float cx, float cy)
    {
        for (var i = 0; i < 5; i++)
        {
            var angle = -MathF.PI / 2f + i * 2f * MathF.PI / 5f;
            var (px, py) = (cx + 4.3f * MathF.Cos(angle), cy + 4.3f * MathF.Sin(angle));
            var tilt = angle + 0.45f;
            flag.Shape(White, (x, y) =>
            {
                var u = (x - px) * MathF.Cos(tilt) + (y - py) * MathF.Sin(tilt);
                var v = -(x - px) * MathF.Sin(tilt) + (y - py) * MathF.Cos(tilt);
                return Ellipse(u, v, 0f, 0f, 4.6f, 2.5f);
            });
        }
        for (var i = 0; i < 5; i++)
        {
            var angle = -MathF.PI / 2f + i * 2f * MathF.PI / 5f;
            flag.Star(0xDE2910, cx + 4.6f * MathF.Cos(angle), cy + 4.6f * MathF.Sin(angle), 1.3f);
        }
        return flag;
    }

    /// <summary>A column of flame, sun, moon, arrows, bars and the disc of balance between two pillars.</summary>
    public static FlagPainter Soyombo(this FlagPainter flag, int colour, float cx)
    {
        return flag.Polygon(colour, (cx, 2.2f), (cx + 1.3f, 5.6f), (cx - 1.3f, 5.6f))
            .Disc(colour, cx, 7.6f, 1.5f)
            .Crescent(colour, cx, 10.4f, 2.5f, cx, 9.3f, 2.4f)
            .Polygon(colour, (cx - 2.4f, 13.2f), (cx + 2.4f, 13.2f), (cx, 15f))
            .Rect(colour, cx - 2.4f, 15.8f, cx + 2.4f, 16.9f)
            .Disc(colour, cx, 20.3f, 2.3f)
            .Rect(colour, cx - 2.4f, 23.7f, cx + 2.4f, 24.8f)
            .Polygon(colour, (cx - 2.4f, 27.4f), (cx + 2.4f, 27.4f), (cx, 25.6f))
            .Rect(colour, cx - 4.4f, 13.2f, cx - 3.4f, 27.4f)
            .Rect(colour, cx + 3.4f, 13.2f, cx + 4.4f, 27.4f);
    }

    /// <summary>A white-edged red shield with a white double cross over three blue hills.</summary>
    public static FlagPainter SlovakShield(this FlagPainter flag, float cx)
    {
        (float X, float Y)[] shield =
        [
            (cx - 6f, 7.5f), (cx + 6f, 7.5f), (cx + 6f, 18f), (cx + 5f, 21.5f), (cx + 3f, 24f), (cx, 25.8f), (cx - 3f, 24f), (cx - 5f, 21.5f), (cx - 6f, 18f),
        ];
        float Shield(float x, float y) => Polygon(x, y, shield);
        return flag.Shape(White, (x, y) => Shield(x, y) - 1.1f)
            .Shape(0xEE1C25, Shield)
            .Shape(White, (x, y) => MathF.Min(Box(x, y, cx, 15.5f, 0.9f, 6f), MathF.Min(Box(x, y, cx, 12.5f, 3f, 0.8f), Box(x, y, cx, 16f, 4.2f, 0.8f))))
            .Shape(0x0B4EA2, (x, y) => MathF.Max(Shield(x, y), MathF.Min(Circle(x, y, cx, 24.5f, 3.2f), MathF.Min(Circle(x, y, cx - 4f, 26f, 3.2f), Circle(x, y, cx + 4f, 26f, 3.2f)))));
    }

    /// <summary>A shield of red and white squares under a row of small blue crown pieces.</summary>
    public static FlagPainter CroatianShield(this FlagPainter flag, float cx)
    {
        const float cell = 2f;
        var left = cx - 2.5f * cell;
        const float top = 9.5f;
        float Shield(float x, float y) => MathF.Min(FlagPainter.RectDistance(x, y, left, top, left + 5f * cell, top + 4f * cell), Circle(x, y, cx, top + 4f * cell, 2.5f * cell));
        float Checks(float x, float y)
        {
            var i = MathF.Floor((x - left) / cell);
            var j = MathF.Floor((y - top) / cell);
            var edge = MathF.Min(MathF.Min(x - left - i * cell, left + (i + 1f) * cell - x), MathF.Min(y - top - j * cell, top + (j + 1f) * cell - y));
            return ((int)(i + j) & 1) == 0 ? -edge : edge;
        }
        flag.Shape(White, (x, y) => Shield(x, y) - 0.6f).Shape(0xFF0000, (x, y) => MathF.Max(Shield(x, y), Checks(x, y)));
        for (var i = 0; i < 5; i++)
        {
            flag.Polygon(i % 2 == 0 ? 0x0093DD : 0x171796, (left + i * cell, top - 0.2f), (left + (i + 1) * cell, top - 0.2f), (left + (i + 0.5f) * cell, top - 2.6f));
        }
        return flag;
    }

    /// <summary>A sun: a disc inside a ring of pointed rays.</summary>
    public static FlagPainter Sun(this FlagPainter flag, int colour, float cx, float cy, float radius, int rays) =>
        flag.Star(colour, cx, cy, radius, rays, 0f, radius * 0.62f).Disc(colour, cx, cy, radius * 0.55f);

    private static FlagPainter Trigram(FlagPainter flag, float sideX, float sideY, bool[] bars)
    {
        const float cx = FlagPainter.Width / 2f;
        const float cy = FlagPainter.Height / 2f;
        var diagonal = MathF.Sqrt(cx * cx + cy * cy);
        var (ox, oy) = (sideX * cx / diagonal, sideY * cy / diagonal);
        var (px, py) = (-oy, ox);
        for (var i = 0; i < bars.Length; i++)
        {
            var distance = 12.6f + i * 2.2f;
            var (bx, by) = (cx + ox * distance, cy + oy * distance);
            var solid = bars[i];
            flag.Shape(0x000000, (x, y) =>
            {
                var along = MathF.Abs((x - bx) * px + (y - by) * py);
                var across = MathF.Abs((x - bx) * ox + (y - by) * oy);
                var bar = MathF.Max(along - 3.6f, across - 0.7f);
                return solid ? bar : MathF.Max(bar, 0.6f - along);
            });
        }
        return flag;
    }
}
