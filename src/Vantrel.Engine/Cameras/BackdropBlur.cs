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

    // The shown effects of each world, kept as they show and hide: every frame asks for the active one, and a
    // search of the scenes walked every object of every screen.
    private static readonly int ShownSlot = WorldSlots.NewIndex();

    /// <summary>The enabled effect of a live object in the world, if any: the one the renderer applies.</summary>
    public static BackdropBlur? Active(World world)
    {
        var shown = world.Slots.Get(ShownSlot) as List<BackdropBlur>;
        return shown is { Count: > 0 } ? shown[0] : null;
    }

    protected internal override void OnShown() => Shown(World).Add(this);

    protected internal override void OnHidden() => Shown(World).Remove(this);

    private static List<BackdropBlur> Shown(World world) => world.Slots.GetOrAdd(ShownSlot, () => new List<BackdropBlur>());
}
