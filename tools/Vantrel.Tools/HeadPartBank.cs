using System.Globalization;
using Vantrel.Tools.Art;
using Part = (string Part, string Variant, (string From, string To)[] Colours);

namespace Vantrel.Tools;

/// <summary>
/// The member face parts, each a full-size layer so that all layers share one rectangle: faces (head and shirt),
/// hair, mouths (some with a beard), eyebrows, eyes (with the nose, some with glasses), thirteen of each, and the
/// neck, all drawn from the Notionists set. Only short, men's hair: the texts call every member "he".
/// The names are the head atlas's part names.
/// </summary>
public static class HeadPartBank
{
    public const int Size = 96;
    public const int Variants = 13;

    /// <summary>The square of the set's canvas the layers show: the head with the shoulders below it.</summary>
    private const float Left = 330f, Top = 170f, Span = 1100f;

    private static readonly string[] Skins = ["#f6d7bd", "#eec39f", "#d9a27a", "#b67c56", "#86593c"];
    private static readonly string[] HairColours = ["#1d1a19", "#3b2a1f", "#1d1a19", "#5a3a24", "#2c2522"];
    private static readonly string[] Shirts = ["#d8e2f0", "#f2f2ee", "#c9dccf", "#e8d7c3", "#d3d0e6", "#f0d6d2", "#cfe3e8"];

    private static readonly string[] Bodies = ["01", "05", "08", "11", "13", "14", "16", "22", "20", "25", "12", "23", "10"];
    private static readonly string[] Hairs = ["01", "05", "06", "07", "09", "16", "20", "22", "27", "31", "42", "50", "53"];
    private static readonly string[] Noses = ["01", "04", "05", "06", "07", "09", "10", "12", "13", "15", "16", "18", "20"];
    private static readonly string[] Lips = ["03", "14", "22", "25", "17", "13", "24", "21", "01", "19", "26", "04", "05"];
    private static readonly string?[] Beards = [null, "10", null, "02", null, "05", null, "11", null, "07", null, "12", "08"];
    private static readonly string?[] Glasses = [null, null, null, null, null, "11", null, null, null, "08", null, null, "03"];

    private static AvatarSet Set => AvatarSet.Notionists;

    public static IEnumerable<SpriteCanvas> All()
    {
        yield return Layer("脖子", ("body", "variant01", [("#fff", Shirts[0])]));
        for (var v = 1; v <= Variants; v++)
        {
            yield return Layer("脸型" + v, Face(v, Shirts[(v - 1) % Shirts.Length]));
            yield return Layer("头发" + v, Hair(v));
            yield return Layer("嘴" + v, Mouth(v));
            yield return Layer("眉毛" + v, Brows(v));
            yield return Layer("眼" + v, Eyes(v));
        }
    }

    /// <summary>
    /// A whole bust as one SVG of the set (the parts in the set's own order), in the given shirt, showing the square
    /// (left, top, span) of the set's canvas, mirrored if asked: for pictures larger than the head layers.
    /// </summary>
    public static string Bust(int face, int hair, int mouth, int brows, int eyes, string shirt, float left, float top, float span, bool mirror) =>
        Set.Svg(left, top, span, mirror, [.. Face(face, shirt), .. Hair(hair), .. Mouth(mouth), .. Eyes(eyes), .. Brows(brows)]);

    private static Part[] Face(int v, string shirt) =>
    [
        ("base", "variant01", [("#fff", Skins[(v - 1) % Skins.Length])]),
        ("body", "variant" + Bodies[v - 1], [("#fff", shirt)]),
    ];

    private static Part[] Hair(int v) => [("hair", "variant" + Hairs[v - 1], [("#000", HairColours[(v - 1) % HairColours.Length])])];

    private static Part[] Mouth(int v) => Beards[v - 1] is { } beard
        ? [("lips", "variant" + Lips[v - 1], []), ("beard", "variant" + beard, [("#000", HairColours[v % HairColours.Length])])]
        : [("lips", "variant" + Lips[v - 1], [])];

    private static Part[] Brows(int v) => [("brows", "variant" + v.ToString("00", CultureInfo.InvariantCulture), [])];

    private static Part[] Eyes(int v)
    {
        Part nose = ("nose", "variant" + Noses[v - 1], []);
        Part eyes = ("eyes", "variant0" + ((v - 1) % 5 + 1).ToString(CultureInfo.InvariantCulture), []);
        return Glasses[v - 1] is { } glasses ? [nose, eyes, ("glasses", "variant" + glasses, [])] : [nose, eyes];
    }

    private static SpriteCanvas Layer(string name, params Part[] parts)
    {
        var canvas = new SpriteCanvas(name, Size, Size);
        canvas.Draw(SvgRaster.Layer(canvas, Set.Svg(Left, Top, Span, parts), 0f, 0f, Size, Size));
        canvas.Sources.Add(Set.Title);
        return canvas;
    }
}
