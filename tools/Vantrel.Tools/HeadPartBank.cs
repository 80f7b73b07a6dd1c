using Vantrel.Tools.Art;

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
            var i = v - 1;
            yield return Layer("脸型" + v,
                ("base", "variant01", [("#fff", Skins[i % Skins.Length])]),
                ("body", "variant" + Bodies[i], [("#fff", Shirts[i % Shirts.Length])]));
            yield return Layer("头发" + v, ("hair", "variant" + Hairs[i], [("#000", HairColours[i % HairColours.Length])]));
            var mouth = new List<(string, string, (string, string)[])> { ("lips", "variant" + Lips[i], []) };
            if (Beards[i] is { } beard)
            {
                mouth.Add(("beard", "variant" + beard, [("#000", HairColours[(i + 1) % HairColours.Length])]));
            }
            yield return Layer("嘴" + v, [.. mouth]);
            yield return Layer("眉毛" + v, ("brows", "variant" + v.ToString("00", System.Globalization.CultureInfo.InvariantCulture), []));
            var eyes = new List<(string, string, (string, string)[])>
            {
                ("nose", "variant" + Noses[i], []),
                ("eyes", "variant0" + (i % 5 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), []),
            };
            if (Glasses[i] is { } glasses)
            {
                eyes.Add(("glasses", "variant" + glasses, []));
            }
            yield return Layer("眼" + v, [.. eyes]);
        }
    }

    private static SpriteCanvas Layer(string name, params (string Part, string Variant, (string From, string To)[] Colours)[] parts)
    {
        var canvas = new SpriteCanvas(name, Size, Size);
        canvas.Draw(SvgRaster.Layer(canvas, Set.Svg(Left, Top, Span, parts), 0f, 0f, Size, Size));
        canvas.Sources.Add(Set.Title);
        return canvas;
    }
}
