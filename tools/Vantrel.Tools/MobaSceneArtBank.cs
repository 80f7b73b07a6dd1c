using Vantrel.Tools.Art;
using VantrelGame;

namespace Vantrel.Tools;

/// <summary>
/// The match scene's pictures: the map painted from the map file (lanes, jungle, river and the two bases), the
/// tokens, towers and their ruins, camps, creep waves, position badges, fight markers and the play and pause icons.
/// </summary>
public static class MobaSceneArtBank
{
    public const int CellPixels = 32;

    private static readonly (float R, float G, float B) Blue = (0.27f, 0.6f, 0.95f);
    private static readonly (float R, float G, float B) Red = (0.93f, 0.36f, 0.4f);
    private static readonly (float R, float G, float B) Ruin = (0.36f, 0.36f, 0.4f);

    /// <summary>The pictures of the "UI/moba" folder.</summary>
    public static IEnumerable<SpriteCanvas> Scene(MobaCoreMap map)
    {
        yield return Map(map);
        yield return Token("token_blue", Blue);
        yield return Token("token_red", Red);
        yield return TokenRing("token_ring_blue", Blue);
        yield return TokenRing("token_ring_red", Red);
        yield return new SpriteCanvas("token_dead", 48, 48)
            .Paint((x, y) => (SignedDistance.Circle(x, y, 24f, 24f, 20f), 0.2f, 0.2f, 0.24f, 0.9f))
            .Paint((x, y) => (MathF.Min(Bar(x, y, 24f, 24f, 1f), Bar(x, y, 24f, 24f, -1f)), 0.85f, 0.85f, 0.9f, 1f));
        yield return new SpriteCanvas("selected", 64, 64).Paint((x, y) => (SignedDistance.Ring(x, y, 32f, 32f, 29f, 2.5f), 1f, 0.86f, 0.3f, 1f));
        yield return Tower("tower0", Blue);
        yield return Tower("tower1", Red);
        yield return TowerRuin("tower1dead", Blue);
        yield return TowerRuin("tower_ruin", Red);
        yield return Camp("camp", (0.55f, 0.8f, 0.45f), "paw");
        yield return Camp("camp_dragon", (0.95f, 0.6f, 0.25f), "dragon-head");
        yield return Camp("camp_baron", (0.7f, 0.4f, 0.9f), "kraken-tentacle");
        yield return Wave("wave_blue", Blue);
        yield return Wave("wave_red", Red);
        yield return Badge("top", 0);
        yield return Badge("jungle", 1);
        yield return Badge("mid", 2);
        yield return Badge("adc", 3);
        yield return Badge("support", 4);
        yield return Marker("fight_gank", (0.95f, 0.8f, 0.3f), "sprint");
        yield return Ring("ring_gank", (0.95f, 0.8f, 0.3f));
        yield return Marker("fight_kill", (0.95f, 0.35f, 0.3f), "skull-crossed-bones");
        yield return Ring("ring_kill", (0.95f, 0.35f, 0.3f));
        yield return Marker("fight_combat", (0.85f, 0.5f, 0.95f), "sword-clash");
        yield return Ring("ring_combat", (0.85f, 0.5f, 0.95f));
        yield return new SpriteCanvas("glow", 64, 64).Paint((x, y) => (SignedDistance.Circle(x, y, 32f, 32f, 28f), 1f, 1f, 1f, 0.35f));
    }

    /// <summary>The pictures of the "UI/fps" folder: the play and pause icons of the match controls.</summary>
    public static IEnumerable<SpriteCanvas> Controls()
    {
        yield return new SpriteCanvas("btn_play", 32, 32).Paint((x, y) => (SignedDistance.Polygon(x, y, [(10f, 6f), (26f, 16f), (10f, 26f)]), 1f, 1f, 1f, 1f));
        yield return new SpriteCanvas("btn_pause", 32, 32)
            .Paint((x, y) => (MathF.Min(SignedDistance.Box(x, y, 11f, 16f, 3f, 10f), SignedDistance.Box(x, y, 21f, 16f, 3f, 10f)), 1f, 1f, 1f, 1f));
    }

    /// <summary>
    /// The map from above, one cell per 32 pixels, row 0 at the bottom, painted from the map file: grass, the forest
    /// on the cells no one walks, faint trails through the jungle, the river across, paved lanes and the two bases.
    /// </summary>
    private static SpriteCanvas Map(MobaCoreMap map)
    {
        var columns = map._columnCount;
        var rows = map._rowCount;
        var width = columns * CellPixels;
        var height = rows * CellPixels;
        var tiles = map._mapTilesSave ?? [];
        var walkable = new bool[columns, rows];
        var lane = new bool[columns, rows];
        foreach (var tile in tiles.Where(t => t._tileType == MobaCoreMapTileType.Path))
        {
            walkable[tile._posX, tile._posY] = true;
            lane[tile._posX, tile._posY] = tile._positionType == MobaCoreMapPositionType.Lane;
        }
        (float X, float Y) Centre(int column, int row) => ((column + 0.5f) * CellPixels, (rows - 0.5f - row) * CellPixels);
        var laneSegments = Segments(columns, rows, (c, r) => lane[c, r], Centre);
        var pathSegments = Segments(columns, rows, (c, r) => walkable[c, r], Centre);
        var canvas = new SpriteCanvas("map", width, height);
        canvas.Paint((x, y) =>
        {
            var grain = Noise(x * 0.09f, y * 0.09f) * 0.05f;
            return (-1f, 0.2f + grain, 0.36f + grain * 1.4f, 0.2f + grain, 1f);
        });
        // Forest: dark canopies on every cell off the paths, lit from the upper left.
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                if (walkable[column, row])
                {
                    continue;
                }
                var (cx, cy) = Centre(column, row);
                var jitter = Noise(column * 1.7f, row * 1.3f) * 6f;
                canvas.Paint((x, y) => (SignedDistance.Circle(x, y, cx + 1f + jitter * 0.3f, cy + 2f, 19f), 0.06f, 0.14f, 0.08f, 0.55f));
                canvas.Paint((x, y) => (SignedDistance.Circle(x, y, cx + jitter * 0.3f, cy - jitter * 0.2f, 16f), 0.1f, 0.26f + jitter * 0.01f, 0.13f, 1f));
                canvas.Paint((x, y) => (SignedDistance.Circle(x, y, cx - 5f + jitter * 0.2f, cy - 6f, 7f), 0.2f, 0.4f, 0.2f, 0.8f));
            }
        }
        canvas.Paint((x, y) => (Capsules(x, y, pathSegments) - 1.6f, 0.46f, 0.4f, 0.26f, 0.45f));
        var river = (R: 0.2f, G: 0.45f, B: 0.68f);
        canvas.Paint((x, y) => (MathF.Abs(x - y) / 1.4142f - 20f + Noise(x * 0.05f, y * 0.05f) * 3f, 0.5f, 0.47f, 0.34f, 1f));
        canvas.Paint((x, y) => (MathF.Abs(x - y) / 1.4142f - 15f + Noise(x * 0.05f, y * 0.05f) * 3f, river.R, river.G, river.B, 1f));
        canvas.Paint((x, y) => (MathF.Abs(MathF.Abs(x - y) / 1.4142f - 6f + MathF.Sin((x + y) * 0.05f) * 2f) - 0.8f, 0.55f, 0.75f, 0.9f, 0.5f));
        canvas.Paint((x, y) => (Capsules(x, y, laneSegments) - 13f, 0.32f, 0.28f, 0.22f, 1f));
        canvas.Paint((x, y) =>
        {
            var stone = 0.62f + Noise(x * 0.3f, y * 0.3f) * 0.06f;
            return (Capsules(x, y, laneSegments) - 11f, stone, stone * 0.92f, stone * 0.76f, 1f);
        });
        Base(canvas, CellPixels * 1.5f, height - CellPixels * 1.5f, Blue);
        Base(canvas, width - CellPixels * 1.5f, CellPixels * 1.5f, Red);
        return canvas;
    }

    /// <summary>A base: a paved plaza in its side's colour with a rim.</summary>
    private static void Base(SpriteCanvas canvas, float cx, float cy, (float R, float G, float B) side)
    {
        canvas.Paint((x, y) => (SignedDistance.Circle(x, y, cx, cy, CellPixels * 2.1f), 0.16f, 0.15f, 0.16f, 0.9f));
        canvas.Paint((x, y) => (SignedDistance.Circle(x, y, cx, cy, CellPixels * 1.9f), side.R * 0.55f, side.G * 0.55f, side.B * 0.55f, 1f));
        canvas.Paint((x, y) => (SignedDistance.Ring(x, y, cx, cy, CellPixels * 1.25f, 3f), side.R, side.G, side.B, 0.9f));
    }

    /// <summary>Straight links between the centres of neighbouring cells (sides and corners) that both pass the test.</summary>
    private static List<(float X1, float Y1, float X2, float Y2)> Segments(int columns, int rows, Func<int, int, bool> keep, Func<int, int, (float X, float Y)> centre)
    {
        var segments = new List<(float, float, float, float)>();
        (int dx, int dy)[] steps = [(1, 0), (0, 1), (1, 1), (1, -1)];
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                if (!keep(column, row))
                {
                    continue;
                }
                var (x1, y1) = centre(column, row);
                segments.Add((x1, y1, x1, y1));
                foreach (var (dx, dy) in steps)
                {
                    var (c, r) = (column + dx, row + dy);
                    // A corner link only where no side link already joins the two cells.
                    if (c < 0 || r < 0 || c >= columns || r >= rows || !keep(c, r) || (dx != 0 && dy != 0 && (keep(column + dx, row) || keep(column, row + dy))))
                    {
                        continue;
                    }
                    var (x2, y2) = centre(c, r);
                    segments.Add((x1, y1, x2, y2));
                }
            }
        }
        return segments;
    }

    private static float Capsules(float x, float y, List<(float X1, float Y1, float X2, float Y2)> segments)
    {
        var best = float.MaxValue;
        foreach (var (x1, y1, x2, y2) in segments)
        {
            var (dx, dy) = (x2 - x1, y2 - y1);
            var length = dx * dx + dy * dy;
            var t = length == 0f ? 0f : Math.Clamp(((x - x1) * dx + (y - y1) * dy) / length, 0f, 1f);
            var (px, py) = (x1 + t * dx - x, y1 + t * dy - y);
            best = MathF.Min(best, px * px + py * py);
        }
        return MathF.Sqrt(best);
    }

    /// <summary>Smooth value noise in -1..1, the same for the same point.</summary>
    private static float Noise(float x, float y)
    {
        var (ix, iy) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (fx, fy) = (x - ix, y - iy);
        var (u, v) = (fx * fx * (3f - 2f * fx), fy * fy * (3f - 2f * fy));
        float Corner(int cx, int cy) => (uint)((cx * 374761393) ^ (cy * 668265263)) * 2654435761u % 1000u / 500f - 1f;
        var top = Corner(ix, iy) + (Corner(ix + 1, iy) - Corner(ix, iy)) * u;
        var bottom = Corner(ix, iy + 1) + (Corner(ix + 1, iy + 1) - Corner(ix, iy + 1)) * u;
        return top + (bottom - top) * v;
    }

    private static SpriteCanvas Token(string name, (float R, float G, float B) colour) =>
        new SpriteCanvas(name, 48, 48)
            .Paint((x, y) => (SignedDistance.Circle(x, y, 24f, 24f, 23f), colour.R * 0.25f, colour.G * 0.25f, colour.B * 0.25f, 1f));

    /// <summary>
    /// The ring laid over a hero's head: the side's colour between radius 15.5 and 23.5, so it covers the corners
    /// of a head whose half side is up to 16.5 of the token's 48.
    /// </summary>
    private static SpriteCanvas TokenRing(string name, (float R, float G, float B) colour) =>
        new SpriteCanvas(name, 48, 48)
            .Paint((x, y) => (MathF.Max(SignedDistance.Circle(x, y, 24f, 24f, 23.8f), -SignedDistance.Circle(x, y, 24f, 24f, 15.2f)), 0.05f, 0.06f, 0.08f, 1f))
            .Paint((x, y) => (MathF.Max(SignedDistance.Circle(x, y, 24f, 24f, 22.5f), -SignedDistance.Circle(x, y, 24f, 24f, 16.5f)), colour.R, colour.G, colour.B, 1f))
            .Paint((x, y) => (SignedDistance.Ring(x, y, 24f, 24f, 21.5f, 1.2f), 1f, 1f, 1f, 0.35f));

    /// <summary>A tower: the stone tower icon in its side's colour, outlined dark, on a round footing.</summary>
    private static SpriteCanvas Tower(string name, (float R, float G, float B) colour) =>
        new SpriteCanvas(name, 40, 48)
            .Paint((x, y) => (SignedDistance.Ellipse(x, y, 20f, 42f, 16f, 5f), 0.05f, 0.06f, 0.08f, 0.6f))
            .Glyph(IconSet.GameIcons, "stone-tower", 20f, 23f, 40f, colour, (0.04f, 0.05f, 0.07f, 1f), 2f);

    /// <summary>A fallen tower: a pile of stones from Game Icons tinted towards its side, on a dark shadow.</summary>
    private static SpriteCanvas TowerRuin(string name, (float R, float G, float B) tint) =>
        new SpriteCanvas(name, 40, 24)
            .Paint((x, y) => (SignedDistance.Ellipse(x, y, 20f, 20f, 17f, 4f), 0.05f, 0.06f, 0.08f, 0.6f))
            .Glyph(IconSet.GameIcons, "stone-pile", 20f, 13f, 24f, (Ruin.R * 0.7f + tint.R * 0.3f, Ruin.G * 0.7f + tint.G * 0.3f, Ruin.B * 0.7f + tint.B * 0.3f),
                (0.04f, 0.05f, 0.07f, 1f), 1.2f);

    /// <summary>A camp: its beast on a dark disc with a rim of the camp's colour.</summary>
    private static SpriteCanvas Camp(string name, (float R, float G, float B) colour, string beast) =>
        new SpriteCanvas(name, 40, 40)
            .Paint((x, y) => (SignedDistance.Circle(x, y, 20f, 20f, 19.5f), 0.04f, 0.05f, 0.04f, 1f))
            .Paint((x, y) => (SignedDistance.Circle(x, y, 20f, 20f, 18f), colour.R * 0.3f, colour.G * 0.3f, colour.B * 0.3f, 1f))
            .Paint((x, y) => (SignedDistance.Ring(x, y, 20f, 20f, 17f, 2.5f), colour.R, colour.G, colour.B, 1f))
            .Glyph(IconSet.GameIcons, beast, 20f, 20f, 27f, (0.96f, 0.95f, 0.9f));

    /// <summary>A creep wave: Game Icons' minions in the side's colour, outlined dark so they read on the lane.</summary>
    private static SpriteCanvas Wave(string name, (float R, float G, float B) colour) =>
        new SpriteCanvas(name, 24, 24).Glyph(IconSet.GameIcons, "minions", 12f, 12f, 21f, colour, (0.04f, 0.05f, 0.07f, 1f), 1.3f);

    /// <summary>Each position's sign: top, jungle, mid, marksman and support.</summary>
    private static readonly string[] PositionIcons = ["broadsword", "pine-tree", "magic-swirl", "bow-arrow", "healing"];

    /// <summary>A position badge: the position's sign from Game Icons, light on a dark disc.</summary>
    private static SpriteCanvas Badge(string name, int position) =>
        new SpriteCanvas(name, 24, 24)
            .Paint((x, y) => (SignedDistance.Circle(x, y, 12f, 12f, 11f), 0.1f, 0.12f, 0.16f, 1f))
            .Glyph(IconSet.GameIcons, PositionIcons[position], 12f, 12f, 15f, (0.95f, 0.85f, 0.45f));

    /// <summary>A fight marker: the fight's sign from Game Icons in white on a burst of its colour.</summary>
    private static SpriteCanvas Marker(string name, (float R, float G, float B) colour, string sign) =>
        new SpriteCanvas(name, 48, 48)
            .Paint((x, y) => (SignedDistance.Star(x, y, 24f, 24f, 22f, 14f, 8), colour.R, colour.G, colour.B, 1f))
            .Glyph(IconSet.GameIcons, sign, 24f, 24f, 22f, (1f, 1f, 1f), (0.05f, 0.05f, 0.08f, 0.6f), 1.2f);

    private static SpriteCanvas Ring(string name, (float R, float G, float B) colour) =>
        new SpriteCanvas(name, 64, 64).Paint((x, y) => (SignedDistance.Ring(x, y, 32f, 32f, 28f, 2f), colour.R, colour.G, colour.B, 0.9f));

    private static float Bar(float x, float y, float cx, float cy, float slope)
    {
        var along = ((x - cx) + slope * (y - cy)) / 1.4142f;
        var across = ((x - cx) * slope - (y - cy)) / 1.4142f;
        return MathF.Max(MathF.Abs(across) - 2.5f, MathF.Abs(along) - 11f);
    }
}
