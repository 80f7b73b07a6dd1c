/*
 * Builds five cursor textures in code instead of loading them from image files. Each picture
 * starts on a fresh transparent canvas, takes a chain of painted shapes and ends as a texture. A
 * shape is a yes-or-no test on a point, sampled at pixel centres, so half-pixel coordinates matter
 * throughout. The order of the Paint calls is the stacking order, and changing it changes which
 * outlines stay visible.
 */
using Vantrel.Engine.Rendering;
using static Vantrel.Tools.Shapes;

namespace Vantrel.Tools;

/// <summary>
/// The mouse cursor pictures, by resource name, drawn to meet the cursor hotspots: the arrow and the hands point
/// at (10, 0), the unavailable sign at (0, 0) and the help badge is centred on (13, 9).
/// </summary>
public static class CursorBank
{
    private const int Size = 32;

    private static readonly Color Ink = Color.Black;
    private static readonly Color Paper = Color.White;
    private static readonly Color Stop = new(0.85f, 0.12f, 0.12f);
    private static readonly Color Help = new(0.2f, 0.45f, 0.9f);

    /// <summary>
    /// Runs lazily: a picture is painted only when the loop reaches it, and enumerating again
    /// paints new textures. The name given here and the one given to the canvas are typed
    /// separately and must be kept equal.
    /// </summary>
    public static IEnumerable<(string Name, Texture Picture)> All()
    {
        // The arrow's apex sits half a pixel above its tip pixel so that the pixel is filled: at
        // the first row's centre the arrow is then about 0.82 wide and covers the centre at 0.5,
        // whereas an apex at tipY would give only 0.42 and lose it.
        yield return ("mouse1", Canvas("mouse1").Paint(Arrow(10f, 0f, 1f), Paper, Ink).ToTexture());
        yield return ("mouse2", PointingHand());
        yield return ("mouse3", Unavailable());
        yield return ("mouse4", ClosedHand());
        yield return ("mouse5", HelpBadge());
    }

    private static CursorCanvas Canvas(string name) => new(name, Size);

    /// <summary>An arrow whose tip pixel is (tipX, tipY).</summary>
    private static Func<float, float, bool> Arrow(float tipX, float tipY, float scale) => Polygon(
        (tipX, tipY - 0.5f),
        (tipX, tipY + 21f * scale),
        (tipX + 4.5f * scale, tipY + 16.5f * scale),
        (tipX + 7.5f * scale, tipY + 24.5f * scale),
        (tipX + 11.5f * scale, tipY + 23f * scale),
        (tipX + 8.5f * scale, tipY + 16f * scale),
        (tipX + 13.5f * scale, tipY + 16f * scale));

    /// <summary>
    /// The palm is painted before the fingers, and the index finger last, so each finger's outline
    /// stays whole where it overlaps the shapes before it.
    /// </summary>
    private static Texture PointingHand() => Canvas("mouse2")
        .Paint(Stroke(4.5f, 15f, 9f, 21f, 2.3f), Paper, Ink)
        .Paint(Both(Rect(8f, 13f, 25.5f, 29f), Stroke(16.75f, 13f, 16.75f, 24f, 9.5f)), Paper, Ink)
        .Paint(Stroke(23.3f, 12f, 23.3f, 16f, 2.1f), Paper, Ink)
        .Paint(Stroke(19.3f, 10f, 19.3f, 15f, 2.2f), Paper, Ink)
        .Paint(Stroke(15f, 8.5f, 15f, 14f, 2.3f), Paper, Ink)
        .Paint(Stroke(10.5f, 2.5f, 10.5f, 15f, 2.5f), Paper, Ink)
        .ToTexture();

    /// <summary>
    /// The index finger starts at the same (10.5, 2.5) as in the pointing hand, so the hotspot
    /// still fits when one cursor replaces the other.
    /// </summary>
    private static Texture ClosedHand() => Canvas("mouse4")
        .Paint(Stroke(5f, 11f, 9f, 16f, 2.3f), Paper, Ink)
        .Paint(Both(Rect(8f, 5f, 25.5f, 22f), Stroke(16.75f, 5f, 16.75f, 17f, 9.5f)), Paper, Ink)
        .Paint(Stroke(23.3f, 6.5f, 23.3f, 9f, 2.1f), Paper, Ink)
        .Paint(Stroke(19.3f, 5f, 19.3f, 8f, 2.2f), Paper, Ink)
        .Paint(Stroke(15f, 3.5f, 15f, 7f, 2.3f), Paper, Ink)
        .Paint(Stroke(10.5f, 2.5f, 10.5f, 6f, 2.5f), Paper, Ink)
        .ToTexture();

    /// <summary>
    /// The white disc is outlined in red so that it blends into the ring. The bar is clipped at
    /// radius 7, just past the disc's 6.5, so it joins the ring without touching the black rim at
    /// 9.5.
    /// </summary>
    private static Texture Unavailable() => Canvas("mouse3")
        .Paint(Arrow(0f, 0f, 0.72f), Paper, Ink)
        .Paint(Circle(21f, 21f, 9.5f), Stop, Ink)
        .Paint(Circle(21f, 21f, 6.5f), Paper, Stop)
        .Paint(Both(Stroke(16f, 16f, 26f, 26f, 1.6f), Circle(21f, 21f, 7f)), Stop, Stop)
        .ToTexture();

    private static Texture HelpBadge()
    {
        // A ring with its lower left quarter removed: the sample (10.5, 8.5) is cut away, while
        // its mirror (15.5, 8.5) stays.
        var hook = Without(Without(Circle(13f, 6.8f, 3.8f), Circle(13f, 6.8f, 1.9f)), Rect(0f, 6.8f, 13f, Size));
        // The question mark uses one colour for fill and outline, because its hook is only 1.9
        // pixels thick and a dark outline would swallow it.
        return Canvas("mouse5")
            .Paint(Circle(13.5f, 9.5f, 8.7f), Help, Ink)
            .Paint(hook, Paper, Paper)
            .Paint(Rect(12f, 9.6f, 14.6f, 12.6f), Paper, Paper)
            .Paint(Circle(13.3f, 15f, 1.4f), Paper, Paper)
            .ToTexture();
    }
}
