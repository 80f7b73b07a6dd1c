using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Stacks its children in a row or a column, hidden ones taking no room, and sizes a container to fit them.</summary>
public sealed class UIContentResize : Component
{
    public bool _horizontal;
    public List<RectTransform> _views = new();
    public List<float> _posX = new();
    public RectTransform? _container;
    public int gap;
    public int top;
    public int Bottom;
    public int Right;
    public int Left;
    public bool IsNeedStretching;

    protected override void OnCreate() => Init();

    protected override void OnLateFrame() => Layout();

    /// <summary>Takes the children again and lays them out; screens call it after filling the content.</summary>
    public void Init()
    {
        _views = Children();
        Layout();
    }

    /// <summary>The authoring default: the own rectangle as container, children pinned to the top and stretched.</summary>
    public void Reset()
    {
        _container = Transform as RectTransform;
        IsNeedStretching = true;
        foreach (var child in Children())
        {
            child.Pivot = new Vector2(0.5f, 1f);
            child.AnchorMax = Vector2.One;
        }
    }

    public static void ChangedLeft(RectTransform rect, float left) =>
        rect.AnchoredPosition += new Vector2(left - rect.OffsetMin.X, 0f);

    public static void ChangedRight(RectTransform rect, float right)
    {
        if (rect.OffsetMax.X != -right)
        {
            rect.AnchoredPosition += new Vector2(-right - rect.OffsetMax.X, 0f);
        }
    }

    public static void RightBottom(RectTransform rect, float right, float bottom) =>
        MoveCorner(rect, new Vector2(rect.ParentRect.Width - right - rect.Width, bottom));

    public static void RightTop(RectTransform rect, float right, float top) =>
        MoveCorner(rect, new Vector2(rect.ParentRect.Width - right - rect.Width, rect.ParentRect.Height - top - rect.Height));

    /// <summary>Moves the rectangle so that its lower-left corner lies at this point of its parent, keeping its size.</summary>
    private static void MoveCorner(RectTransform rect, Vector2 lowerLeft)
    {
        var parent = rect.ParentRect.Size;
        var current = rect.AnchorMin * parent + rect.OffsetMin;
        rect.AnchoredPosition += lowerLeft - current;
    }

    private List<RectTransform> Children() =>
        GameObject.Children.Select(c => c.Transform).OfType<RectTransform>().ToList();

    private void Layout()
    {
        if (GameObject.Children.Count != _views.Count)
        {
            _views = Children();
        }
        var run = 0f;
        for (var i = 0; i < _views.Count; i++)
        {
            var view = _views[i];
            var across = i < _posX.Count ? _posX[i] : 0f;
            if (_horizontal)
            {
                view.AnchoredPosition = new Vector2(run, across);
                run += view.GameObject.ActiveSelf ? view.Width + gap : 0f;
                continue;
            }
            view.AnchorMax = Vector2.One;
            view.AnchoredPosition = new Vector2(across, -(top + run));
            if (_container != null && IsNeedStretching)
            {
                view.SizeDelta = new Vector2(0f, view.Height);
            }
            run += view.GameObject.ActiveSelf ? view.Height + gap : 0f;
        }
        if (_container == null)
        {
            return;
        }
        var length = run - gap + Bottom + top;
        _container.SetSizeWithCurrentAnchors(_horizontal ? RectAxis.Horizontal : RectAxis.Vertical, length);
    }
}
