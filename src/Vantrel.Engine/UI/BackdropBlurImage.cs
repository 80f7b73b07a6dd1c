using Vantrel.Engine.Cameras;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// Blurs and darkens, at its place in the drawing order, everything its canvas and those behind it drew before it,
/// as <see cref="BackdropBlur"/> does for a whole layer: a view on the same canvas as a map blurs the map and stays
/// sharp itself. Below <see cref="World.LowQualityLevel"/> and at it only the darkening remains.
/// </summary>
public sealed class BackdropBlurImage : Graphic
{
    /// <summary>Blur radius in screen pixels; 0 is sharp.</summary>
    public float BlurSize = 6f;

    /// <summary>Brightness kept, 0 (black) to 1 (unchanged).</summary>
    public float BlackSize = 1f;

    public BackdropBlurImage() => RaycastTarget = false;

    protected override void OnPopulate(UiDrawContext context) =>
        context.List.Backdrop(World.QualityLevel > World.LowQualityLevel ? Math.Max(0f, BlurSize) : 0f, Math.Clamp(BlackSize, 0f, 1f));
}
