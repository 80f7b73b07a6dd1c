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
        if (_target == null || _target.GameObject.IsDestroyed || !_target.GameObject.ActiveInHierarchy)
        {
            GameObject.SetActive(false);
            return;
        }
        if (Rect.Parent is not RectTransform canvas || !Matrix4x4.Invert(canvas.LocalToWorldMatrix, out var toCanvas))
        {
            return;
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var point in _target.GetWorldCorners())
        {
            var local = Vector3.Transform(point, toCanvas);
            min = Vector2.Min(min, new Vector2(local.X, local.Y));
            max = Vector2.Max(max, new Vector2(local.X, local.Y));
        }
        var area = canvas.Rect;
        var centre = (min + max) / 2f;
        var toRight = centre.X < area.Center.X;
        var upper = centre.Y > area.Center.Y;
        Rect.AnchorMin = Rect.AnchorMax = new Vector2(0.5f, 0.5f);
        Rect.Pivot = new Vector2(toRight ? 0f : 1f, upper ? 1f : 0f);
        var corner = new Vector2(toRight ? max.X : min.X, upper ? max.Y : min.Y);
        Rect.AnchoredPosition = corner - area.Center;
        GameObject.SetSiblingIndex(int.MaxValue);
    }
}
