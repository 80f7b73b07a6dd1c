using static Vantrel.Tools.SignedDistance;

namespace Vantrel.Tools;

/// <summary>
/// The icons of the main screen's side buttons ("icon_" + the button's name) and of the advice rows, white glyphs that their owner tints.
/// Shapes are unions (min) and cut-outs (max with the negated hole) of signed distances on a 32-pixel square.
/// </summary>
public static class MainButtonIconBank
{
    public const int Size = 32;

    public static IEnumerable<SpriteCanvas> All()
    {
        yield return Icon("team", (x, y) => Union(Person(x, y, 11f, 0.8f), Person(x, y, 21f, 1f)));
        yield return Icon("construction", (x, y) => Cut(Union(Polygon(x, y, [(4f, 15f), (16f, 4f), (28f, 15f)]), Box(x, y, 16f, 21f, 9f, 7f)), Box(x, y, 16f, 24f, 2.5f, 4.5f)));
        yield return Icon("business", (x, y) => Union(Cut(Box(x, y, 16f, 19f, 12f, 8f), Box(x, y, 16f, 17f, 12f, 0.8f)),
            Cut(Box(x, y, 16f, 9f, 5f, 3f), Box(x, y, 16f, 10f, 3f, 2f))));
        yield return Icon("competition", (x, y) => Union(Union(Cut(Circle(x, y, 16f, 9f, 9f), Box(x, y, 16f, 2f, 10f, 6f)), Box(x, y, 16f, 12f, 9f, 3f)),
            Union(Box(x, y, 16f, 21f, 2f, 4f), Box(x, y, 16f, 26.5f, 7f, 2f))));
        yield return Icon("sponsor", (x, y) => Union(Circle(x, y, 16f, 12f, 8f),
            Union(Polygon(x, y, [(10f, 17f), (14f, 19f), (11f, 29f), (8f, 26f)]), Polygon(x, y, [(22f, 17f), (18f, 19f), (21f, 29f), (24f, 26f)]))));
        yield return Icon("staff", (x, y) => Cut(Person(x, y, 16f, 1.15f), Polygon(x, y, [(16f, 21f), (18f, 24f), (16f, 31f), (14f, 24f)])));
        yield return Icon("artifice", (x, y) => Union(Ring(x, y, 16f, 16f, 11f, 2f), Union(Ring(x, y, 16f, 16f, 5.5f, 2f), Circle(x, y, 16f, 16f, 1.8f))));
        yield return Communication();
        yield return Icon("teamrelationmanager", (x, y) => Union(Union(Circle(x, y, 11f, 12f, 6f), Circle(x, y, 21f, 12f, 6f)), Polygon(x, y, [(5.3f, 14f), (26.7f, 14f), (16f, 27f)])));
        yield return Icon("pergame", (x, y) => Union(Cut(Box(x, y, 16f, 18f, 12f, 10f), Box(x, y, 16f, 20f, 10f, 6f)),
            Union(Box(x, y, 16f, 10f, 12f, 2f), Union(Box(x, y, 10f, 6f, 1.5f, 3f), Box(x, y, 22f, 6f, 1.5f, 3f)))));
        yield return Icon("training", (x, y) => Union(Box(x, y, 16f, 16f, 9f, 1.6f), Union(Box(x, y, 6f, 16f, 2.5f, 8f), Box(x, y, 26f, 16f, 2.5f, 8f))));
        yield return Icon("scouting", (x, y) => Union(Ring(x, y, 13f, 13f, 8f, 2.2f), Polygon(x, y, [(18f, 20.5f), (20.5f, 18f), (29f, 26.5f), (26.5f, 29f)])));
    }

    /// <summary>The talk bubble, also drawn into the second atlas, where the advice looks for it.</summary>
    public static SpriteCanvas Communication() =>
        Icon("communication", (x, y) => Union(Ellipse(x, y, 16f, 14f, 12f, 9f), Polygon(x, y, [(9f, 19f), (15f, 22f), (7f, 28f)])));

    private static SpriteCanvas Icon(string name, Func<float, float, float> shape) =>
        new SpriteCanvas("icon_" + name, Size, Size).Paint((x, y) => (shape(x, y), 1f, 1f, 1f, 1f));

    /// <summary>A head and shoulders around the column x, scaled about the icon's middle.</summary>
    private static float Person(float x, float y, float cx, float scale)
    {
        var head = Circle(x, y, cx, 16f - 6f * scale, 4.5f * scale);
        var body = Cut(Ellipse(x, y, cx, 16f + 12f * scale, 8f * scale, 10f * scale), Box(x, y, cx, 16f + 17f * scale, 12f, 5f * scale));
        return Union(head, body);
    }

    private static float Union(float a, float b) => MathF.Min(a, b);

    private static float Cut(float shape, float hole) => MathF.Max(shape, -hole);
}
