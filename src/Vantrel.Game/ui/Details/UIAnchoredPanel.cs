using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A detail panel attached to a corner of its target that faces the middle of the screen; it follows the target
/// every frame and hides itself once the target is gone or hidden.
/// </summary>
public class UIAnchoredPanel : Component
{
    public UIManager.CanvasType _canvas = UIManager.CanvasType.normal;

    protected RectTransform? _self;
    protected RectTransform? _target;
    protected RectTransform? _canvasTrans;
    protected UiCamera? _targetCamera;

    public RectTransform? Target => _target;

    protected override void OnCreate() => FindCanvas();

    protected override void OnShown() => OnFrame();

    protected override void OnFrame()
    {
        _self ??= Transform as RectTransform;
        if (_target == null || _target.IsDestroyed || !_target.GameObject.ActiveInHierarchy)
        {
            GameObject.SetActive(false);
            return;
        }
        if (_canvasTrans == null)
        {
            FindCanvas();
        }
        if (_self == null)
        {
            return;
        }
        GameObject.SetParent(_target.GameObject, keepWorldPose: true);
        var world = _target.Position;
        var point = _targetCamera?.WorldToScreenPoint(world) ?? world;
        var (anchor, pivot) = Placement(new Vector2(point.X, point.Y), World.ScreenSize);
        _self.AnchorMin = anchor;
        _self.AnchorMax = anchor;
        _self.Pivot = pivot;
        _self.AnchoredPosition = Vector2.Zero;
        if (_canvasTrans != null)
        {
            GameObject.SetParent(_canvasTrans.GameObject, keepWorldPose: true);
        }
        GameObject.SetSiblingIndex(int.MaxValue);
    }

    /// <summary>Beside the target towards the middle of the screen, top-aligned in the upper half, bottom-aligned in the lower.</summary>
    protected virtual (Vector2 Anchor, Vector2 Pivot) Placement(Vector2 point, Vector2 screen)
    {
        var right = point.X >= (int)(screen.X / 2f);
        var upper = point.Y > (int)(screen.Y / 2f);
        return (new Vector2(right ? 0f : 1f, upper ? 1f : 0f), new Vector2(right ? 1f : 0f, upper ? 1f : 0f));
    }

    public const float BottomMargin = 12f;

    /// <summary>The panel ends a margin below its content (measured down from its top), so a short window is not a tall empty box.</summary>
    protected void FitHeight(float contentBottom)
    {
        if (Transform is RectTransform self)
        {
            self.SizeDelta = new Vector2(self.SizeDelta.X, contentBottom + BottomMargin);
        }
    }

    /// <summary>Moves the panel up or down just enough to keep it on the screen, for windows taller than the room below or above their target.</summary>
    protected void KeepOnScreen()
    {
        if (_self == null || !GameObject.ActiveSelf || _self.Height <= 0f)
        {
            return;
        }
        var box = _self.ScreenRect;
        var screen = World.ScreenSize;
        var shift = box.Y < 0f ? -box.Y : box.YMax > screen.Y ? screen.Y - box.YMax : 0f;
        if (shift != 0f)
        {
            _self.AnchoredPosition += new Vector2(0f, shift * _self.Height / box.Height);
        }
    }

    private void FindCanvas()
    {
        _canvasTrans = UIManager.Instance?.GetCanvas(_canvas);
        if (_canvasTrans?.GetComponent<Canvas>() is { } canvas)
        {
            _targetCamera = canvas.WorldCamera;
        }
    }
}
