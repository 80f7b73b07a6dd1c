using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A hover window kept beside its target: on the side of the screen away from the target, aligned by the screen
/// half the target is in; hidden once the target is gone or hidden.
/// </summary>
public class UIAnchoredPanel : Component
{
    public UIManager.CanvasType _canvas = UIManager.CanvasType.normal;

    [NonSerialized]
    public RectTransform? _target;

    public RectTransform Rect => (RectTransform)Transform;

    protected override void OnShown() => OnFrame();

    protected override void OnFrame()
    {
        if (_target == null || _target.IsDestroyed || !_target.GameObject.ActiveInHierarchy)
        {
            GameObject.SetActive(false);
            return;
        }
        var screen = World.ScreenSize;
        var target = _target.ScreenRect;
        var right = target.Center.X < screen.X / 2f;
        var upper = target.Center.Y < screen.Y / 2f;
        var scale = Rect.ScreenRect.Width > 0 && Rect.Width > 0 ? Rect.ScreenRect.Width / Rect.Width : 1f;
        var x = right ? target.XMax : target.X - Rect.Width * scale;
        var y = upper ? target.Y : target.YMax - Rect.Height * scale;
        Place(new Vector2(x, y), scale);
        GameObject.SetSiblingIndex(int.MaxValue);
    }

    /// <summary>Moves the window so that its top-left corner lands on the screen point.</summary>
    private void Place(Vector2 topLeft, float scale)
    {
        var now = Rect.ScreenRect;
        var delta = topLeft - new Vector2(now.X, now.Y);
        Rect.AnchoredPosition += new Vector2(delta.X, -delta.Y) / scale;
    }
}
