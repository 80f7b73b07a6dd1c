using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// A layer of UI drawn in screen space. Root canvases draw in <see cref="SortingOrder"/> (lower first, behind),
/// equal orders in the order they were shown; a canvas inside another is drawn as part of it.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder;
    public CanvasRenderMode RenderMode = CanvasRenderMode.ScreenSpaceOverlay;

    /// <summary>The camera of a camera-mode canvas (screen points and UI world space coincide for both modes).</summary>
    public UiCamera? WorldCamera;

    /// <summary>UI units to screen pixels, from the canvas scaler on this object (1 without one).</summary>
    public float ScaleFactor
    {
        get
        {
            var scaler = GameObject.GetComponent<CanvasScaler>();
            return scaler is { Enabled: true } ? scaler.ComputeScaleFactor(World.ScreenSize) : 1f;
        }
    }

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"Canvas {Name} needs a RectTransform.");

    public bool IsRootCanvas => GameObject.Parent?.GetComponentInParent<Canvas>() == null;

    /// <summary>The outermost canvas this one is part of.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var node = GameObject.Parent; node != null; node = node.Parent)
            {
                if (node.GetComponent<Canvas>() is { } outer)
                {
                    root = outer;
                }
            }
            return root;
        }
    }

    protected internal override void OnShown() => UiSystem.Of(World).AddCanvas(this);

    protected internal override void OnHidden() => UiSystem.Of(World).RemoveCanvas(this);
}
