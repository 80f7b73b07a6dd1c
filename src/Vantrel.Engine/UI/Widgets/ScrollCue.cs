using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// The sign at one edge of a scroll view that more content lies past it: a shade that darkens toward the edge and a
/// short bar on it, drawn over the content and never taking the pointer. Built on first need, shown only while
/// content is hidden past that edge.
/// </summary>
public sealed class ScrollCue
{
    /// <summary>Depth of the shade, in UI units.</summary>
    public const float Depth = 28f;

    private const int Steps = 7;
    private const float BarLength = 44f;
    private const float BarThickness = 4f;
    private static readonly Color ShadeColor = new(5 / 255f, 7 / 255f, 11 / 255f);

    private readonly RectAxis _axis;
    private readonly bool _atEnd;
    private GameObject? _node;

    /// <summary>A cue on the far edge of an axis (bottom or right) or its near edge (top or left).</summary>
    public ScrollCue(RectAxis axis, bool atEnd)
    {
        _axis = axis;
        _atEnd = atEnd;
    }

    public bool Shown => _node is { ActiveSelf: true };

    public void Show(RectTransform view, bool shown)
    {
        if (!shown)
        {
            _node?.SetActive(false);
            return;
        }
        if (_node == null || _node.Parent != view.GameObject)
        {
            _node = Build(view);
        }
        _node.SetActive(true);
        if (_node.SiblingIndex != view.GameObject.Children.Count - 1)
        {
            _node.SetSiblingIndex(int.MaxValue);
        }
    }

    private GameObject Build(RectTransform view)
    {
        var vertical = _axis == RectAxis.Vertical;
        // The far end of the vertical axis is the bottom (layout y goes up); of the horizontal one the right.
        var edge = vertical ? (_atEnd ? 0f : 1f) : (_atEnd ? 1f : 0f);
        var rect = UiBuilder.CreateChild(view.GameObject, "ScrollCue");
        rect.AnchorMin = vertical ? new Vector2(0f, edge) : new Vector2(edge, 0f);
        rect.AnchorMax = vertical ? new Vector2(1f, edge) : new Vector2(edge, 1f);
        rect.Pivot = vertical ? new Vector2(0.5f, edge) : new Vector2(edge, 0.5f);
        rect.SizeDelta = vertical ? new Vector2(0f, Depth) : new Vector2(Depth, 0f);
        rect.AnchoredPosition = Vector2.Zero;
        var step = Depth / Steps;
        for (var i = 0; i < Steps; i++)
        {
            // Strip 0 lies on the edge and is the darkest.
            var strip = UiBuilder.CreateChild(rect.GameObject, "Shade" + i);
            var offset = (i * step) * (edge == 0f ? 1f : -1f);
            strip.Pivot = rect.Pivot;
            strip.AnchorMin = vertical ? new Vector2(0f, edge) : new Vector2(edge, 0f);
            strip.AnchorMax = vertical ? new Vector2(1f, edge) : new Vector2(edge, 1f);
            strip.SizeDelta = vertical ? new Vector2(0f, step) : new Vector2(step, 0f);
            strip.AnchoredPosition = vertical ? new Vector2(0f, offset) : new Vector2(offset, 0f);
            var shade = strip.GameObject.AddComponent<Image>();
            shade.Color = ShadeColor with { A = 0.67f * (Steps - i) / Steps };
            shade.RaycastTarget = false;
        }
        var bar = UiBuilder.CreateChild(rect.GameObject, "Bar", rect.Pivot);
        bar.Pivot = rect.Pivot;
        bar.SizeDelta = vertical ? new Vector2(BarLength, BarThickness) : new Vector2(BarThickness, BarLength);
        var inset = 6f * (edge == 0f ? 1f : -1f);
        bar.AnchoredPosition = vertical ? new Vector2(0f, inset) : new Vector2(inset, 0f);
        var mark = bar.GameObject.AddComponent<Image>();
        mark.Color = new Color(0.9f, 0.92f, 0.94f, 0.6f);
        mark.RaycastTarget = false;
        return rect.GameObject;
    }
}
