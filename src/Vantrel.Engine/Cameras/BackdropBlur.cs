using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Cameras;

/// <summary>
/// A screen effect that blurs and darkens what lies behind a pop-up. Headless it is only state; the window
/// renderer reads it: while enabled, what is drawn before <see cref="DrawOrderLimit"/> is blurred by
/// <see cref="BlurSize"/> pixels and its colour multiplied by <see cref="BlackSize"/>.
/// </summary>
public sealed class BackdropBlur : Component
{
    private float _blurSize;
    private float _blackSize = 1f;

    /// <summary>Blur radius in screen pixels; 0 is sharp.</summary>
    public float BlurSize
    {
        get => _blurSize;
        set => _blurSize = Math.Max(0f, float.IsNaN(value) ? 0f : value);
    }

    /// <summary>Brightness kept, 0 (black) to 1 (unchanged).</summary>
    public float BlackSize
    {
        get => _blackSize;
        set => _blackSize = Math.Clamp(float.IsNaN(value) ? 1f : value, 0f, 1f);
    }

    /// <summary>The draw order from which drawing is not affected (the pop-up layer); everything before it is.</summary>
    public int DrawOrderLimit { get; set; }

    /// <summary>The enabled effect of a live object in the world, if any: the one the renderer applies.</summary>
    public static BackdropBlur? Active(World world) =>
        world.Scenes.FindObjectsOfType<BackdropBlur>().FirstOrDefault(b => b.IsActiveAndEnabled);
}
