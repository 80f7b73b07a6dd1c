using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// Something a canvas draws on a UI object: a colour, a tint that selectables fade (kept apart from the
/// authored colour) and whether the pointer can hit it. Subclasses draw in <see cref="OnPopulate"/>.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>False: the pointer passes through this graphic.</summary>
    public bool RaycastTarget = true;

    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private double _tintStart;
    private float _tintDuration;

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs a RectTransform.");

    /// <summary>The nearest canvas above (or on) this object.</summary>
    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The tint now, part way through a fade.</summary>
    public Color Tint => _tintDuration <= 0f ? _tintTo : FadingTint();

    private Color FadingTint()
    {
        var t = (float)((World.Clock.UnscaledTime - _tintStart) / _tintDuration);
        return t >= 1f ? _tintTo : Color.Lerp(_tintFrom, _tintTo, t);
    }

    /// <summary>Fades the tint to a colour over real seconds (0: at once).</summary>
    public void CrossFadeColor(Color target, float duration)
    {
        _tintFrom = duration > 0f ? Tint : target;
        _tintTo = target;
        _tintStart = World.Clock.UnscaledTime;
        _tintDuration = Math.Max(0f, duration);
    }

    /// <summary>A further hit test after the rectangle test; the default accepts every point.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint) => true;

    /// <summary>Draws the graphic through the context.</summary>
    protected abstract void OnPopulate(UiDrawContext context);

    internal void Populate(UiDrawContext context) => OnPopulate(context);
}
