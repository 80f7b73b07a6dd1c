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
        yield return new SpriteCanvas("token_dead", 48, 48)
            .Paint((x, y) => (SignedDistance.Circle(x, y, 24f, 24f, 20f), 0.2f, 0.2f, 0.24f, 0.9f))
            .Paint((x, y) => (MathF.Min(Bar(x, y, 24f, 24f, 1f), Bar(x, y, 24f, 24f, -1f)), 0.85f, 0.85f, 0.9f, 1f));
        yield return new SpriteCanvas("selected", 64, 64).Paint((x, y) => (SignedDistance.Ring(x, y, 32f, 32f, 29f, 2.5f), 1f, 0.86f, 0.3f, 1f));
        yield return Tower("tower0", Blue);
        yield return Tower("tower1", Red);
        yield return TowerRuin("tower1dead", Blue);
        yield return TowerRuin("tower_ruin", Red);
        yield return Camp("camp", (0.55f, 0.8f, 0.45f), 5);
        yield return Camp("camp_dragon", (0.95f, 0.6f, 0.25f), 6);
        yield return Camp("camp_baron", (0.7f, 0.4f, 0.9f), 8);
        yield return Wave("wave_blue", Blue);
        yield return Wave("wave_red", Red);
        yield return Badge("top", 0);
        yield return Badge("jungle", 1);
        yield return Badge("mid", 2);
        yield return Badge("adc", 3);
        yield return Badge("support", 4);
        yield return Marker("fight_gank", (0.95f, 0.8f, 0.3f));
        yield return Ring("ring_gank", (0.95f, 0.8f, 0.3f));
        yield return Marker("fight_kill", (0.95f, 0.35f, 0.3f));
        yield return Ring("ring_kill", (0.95f, 0.35f, 0.3f));
        yield return Marker("fight_combat", (0.85f, 0.5f, 0.95f));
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

    /// <summary>The map from above, one cell per 32 pixels, row 0 at the bottom: grass, jungle paths, lanes, the river and the bases.</summary>
    private static SpriteCanvas Map(MobaCoreMap map)
    {
        var columns = map._columnCount;
        var rows = map._rowCount;
        var width = columns * CellPixels;
        var height = rows * CellPixels;
        var canvas = new SpriteCanvas("map", width, height);
        canvas.Paint((x, y) => (-1f, 0.16f, 0.3f, 0.2f, 1f));
        var river = (0.2f, 0.42f, 0.6f);
        canvas.Paint((x, y) => (MathF.Abs(x - y) / 1.4142f - 14f, river.Item1, river.Item2, river.Item3, 1f));
        foreach (var tile in map._mapTilesSave ?? [])
        {
            var left = tile._posX * CellPixels;
            var top = (rows - 1 - tile._posY) * CellPixels;
            var lane = tile._positionType == MobaCoreMapPositionType.Lane;
            var (r, g, b) = lane ? (0.62f, 0.56f, 0.42f) : (0.24f, 0.36f, 0.24f);
            canvas.Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, left + 2f, top + 2f, left + CellPixels - 2f, top + CellPixels - 2f, 6f), r, g, b, 1f));
        }
        canvas.Paint((x, y) => (SignedDistance.Circle(x, y, CellPixels * 1.5f, height - CellPixels * 1.5f, CellPixels * 1.6f), Blue.R, Blue.G, Blue.B, 0.45f));
        canvas.Paint((x, y) => (SignedDistance.Circle(x, y, width - CellPixels * 1.5f, CellPixels * 1.5f, CellPixels * 1.6f), Red.R, Red.G, Red.B, 0.45f));
        return canvas;
    }

    private static SpriteCanvas Token(string name, (float R, float G, float B) colour) =>
        new SpriteCanvas(name, 48, 48)
            .Paint((x, y) => (SignedDistance.Circle(x, y, 24f, 24f, 22f), 0.08f, 0.09f, 0.12f, 1f))
            .Paint((x, y) => (SignedDistance.Ring(x, y, 24f, 24f, 20.5f, 2.5f), colour.R, colour.G, colour.B, 1f));

    private static SpriteCanvas Tower(string name, (float R, float G, float B) colour) =>
        new SpriteCanvas(name, 40, 48)
            .Paint((x, y) => (SignedDistance.Polygon(x, y, [(8f, 44f), (12f, 14f), (28f, 14f), (32f, 44f)]), colour.R * 0.7f, colour.G * 0.7f, colour.B * 0.7f, 1f))
            .Paint((x, y) => (SignedDistance.Box(x, y, 20f, 11f, 12f, 5f), colour.R, colour.G, colour.B, 1f))
            .Paint((x, y) => (SignedDistance.Circle(x, y, 20f, 26f, 4f), 1f, 0.95f, 0.75f, 1f));

    private static SpriteCanvas TowerRuin(string name, (float R, float G, float B) tint) =>
        new SpriteCanvas(name, 40, 24)
            .Paint((x, y) => (SignedDistance.Polygon(x, y, [(4f, 22f), (10f, 10f), (16f, 14f), (22f, 6f), (28f, 13f), (36f, 22f)]), Ruin.R, Ruin.G, Ruin.B, 1f))
            .Paint((x, y) => (SignedDistance.Box(x, y, 20f, 21f, 16f, 1.5f), tint.R, tint.G, tint.B, 0.8f));

    private static SpriteCanvas Camp(string name, (float R, float G, float B) colour, int corners) =>
        new SpriteCanvas(name, 40, 40)
            .Paint((x, y) => (SignedDistance.Regular(x, y, 20f, 20f, 17f, corners), 0.1f, 0.12f, 0.1f, 0.9f))
            .Paint((x, y) => (SignedDistance.Regular(x, y, 20f, 20f, 13f, corners), colour.R, colour.G, colour.B, 1f));

    private static SpriteCanvas Wave(string name, (float R, float G, float B) colour) =>
        new SpriteCanvas(name, 24, 24)
            .Paint((x, y) => (MathF.Min(MathF.Min(SignedDistance.Circle(x, y, 8f, 9f, 5f), SignedDistance.Circle(x, y, 16f, 9f, 5f)), SignedDistance.Circle(x, y, 12f, 16f, 5f)),
                colour.R, colour.G, colour.B, 1f));

    /// <summary>A position badge: a dark disc with one to five pips standing for top, jungle, mid, marksman and support.</summary>
    private static SpriteCanvas Badge(string name, int position)
    {
        var canvas = new SpriteCanvas(name, 24, 24).Paint((x, y) => (SignedDistance.Circle(x, y, 12f, 12f, 11f), 0.1f, 0.12f, 0.16f, 1f));
        var count = position + 1;
        for (var i = 0; i < count; i++)
        {
            var angle = -MathF.PI / 2f + i * 2f * MathF.PI / count;
            var (px, py) = count == 1 ? (12f, 12f) : (12f + 6f * MathF.Cos(angle), 12f + 6f * MathF.Sin(angle));
            canvas.Paint((x, y) => (SignedDistance.Circle(x, y, px, py, 2.2f), 0.95f, 0.85f, 0.45f, 1f));
        }
        return canvas;
    }

    private static SpriteCanvas Marker(string name, (float R, float G, float B) colour) =>
        new SpriteCanvas(name, 48, 48)
            .Paint((x, y) => (SignedDistance.Star(x, y, 24f, 24f, 20f, 9f, 6), colour.R, colour.G, colour.B, 1f))
            .Paint((x, y) => (SignedDistance.Circle(x, y, 24f, 24f, 6f), 1f, 1f, 1f, 1f));

    private static SpriteCanvas Ring(string name, (float R, float G, float B) colour) =>
        new SpriteCanvas(name, 64, 64).Paint((x, y) => (SignedDistance.Ring(x, y, 32f, 32f, 28f, 2f), colour.R, colour.G, colour.B, 0.9f));

    private static float Bar(float x, float y, float cx, float cy, float slope)
    {
        var along = ((x - cx) + slope * (y - cy)) / 1.4142f;
        var across = ((x - cx) * slope - (y - cy)) / 1.4142f;
        return MathF.Max(MathF.Abs(across) - 2.5f, MathF.Abs(along) - 11f);
    }
}
