namespace Vantrel.Tools;

/// <summary>
/// The white icons of the match overlays, tinted by the screens and read by name from the folder of common
/// sprites: "tower" (a tower taken), "kill" (two crossed blades) and "dot" (a point of the gold graph).
/// </summary>
public static class MatchIconBank
{
    private const int Size = 48;
    private const float C = Size / 2f;

    public static IEnumerable<SpriteCanvas> All()
    {
        yield return new SpriteCanvas("tower", Size, Size)
            .Paint((x, y) => (SignedDistance.Box(x, y, C, 42f, 15f, 3f), 1f, 1f, 1f, 1f))
            .Paint((x, y) => (SignedDistance.Polygon(x, y, [(C - 9f, 39f), (C - 6f, 16f), (C + 6f, 16f), (C + 9f, 39f)]), 1f, 1f, 1f, 1f))
            .Paint((x, y) => (Battlements(x, y), 1f, 1f, 1f, 1f))
            .Paint((x, y) => (SignedDistance.Box(x, y, C, 30f, 2.5f, 5f), 0f, 0f, 0f, 0.55f));
        yield return new SpriteCanvas("kill", Size, Size)
            .Paint((x, y) => (MathF.Min(Blade(x, y, 1f), Blade(x, y, -1f)), 1f, 1f, 1f, 1f));
        yield return new SpriteCanvas("dot", Size / 2, Size / 2)
            .Paint((x, y) => (SignedDistance.Circle(x, y, C / 2f, C / 2f, 10f), 1f, 1f, 1f, 1f));
    }

    private static float Battlements(float x, float y)
    {
        var body = SignedDistance.Box(x, y, C, 12f, 10f, 4f);
        var gap = MathF.Min(SignedDistance.Box(x, y, C - 4f, 9f, 2f, 2.5f), SignedDistance.Box(x, y, C + 4f, 9f, 2f, 2.5f));
        return MathF.Max(body, -gap);
    }

    /// <summary>A diagonal blade with a cross guard; the direction picks the diagonal.</summary>
    private static float Blade(float x, float y, float direction)
    {
        var u = (x - C) * direction;
        var v = y - C;
        var along = (u + v) * 0.7071f;
        var across = (u - v) * 0.7071f;
        var blade = MathF.Max(MathF.Abs(across) - 2.6f, MathF.Abs(along + 3f) - 16f);
        var guard = MathF.Max(MathF.Abs(along - 10f) - 1.8f, MathF.Abs(across) - 7f);
        return MathF.Min(blade, guard);
    }
}
