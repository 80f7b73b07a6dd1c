using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The backdrop camera's screen effect: it dims what lies behind the pop-ups by (1 - <see cref="blackSize"/>)
/// through the full-screen image of its object. The blur size is eased with it; the image is not blurred.
/// </summary>
public sealed class BackdropBlurEffect : Component
{
    public float blurSize = 2f;
    public float blackSize = 0.45f;
    public Image? shade;

    protected override void OnLateFrame()
    {
        if (shade != null)
        {
            shade.Alpha = Enabled ? Math.Clamp(1f - blackSize, 0f, 1f) : 0f;
        }
    }

    protected override void OnHidden()
    {
        if (shade != null)
        {
            shade.Alpha = 0f;
        }
    }
}
