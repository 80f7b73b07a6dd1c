using System.Numerics;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Scrolling a list to what the player is pointed at.</summary>
public static class ListScrolling
{
    /// <summary>A list moves its content so that an element outside its view comes inside, with half its size to spare.</summary>
    public static void IntoView(RectTransform element)
    {
        if (element.GameObject.Parent?.GetComponentInParent<ScrollRect>() is not { Content: { } content } scroll)
        {
            return;
        }
        var view = scroll.ViewRect.ScreenRect;
        var item = element.ScreenRect;
        var scale = scroll.ViewRect.Rect.Width > 0f ? view.Width / scroll.ViewRect.Rect.Width : 1f;
        var shift = Vector2.Zero;
        if (scroll.Horizontal)
        {
            shift.X = item.X < view.X ? view.X - item.X + item.Width / 2f : item.XMax > view.XMax ? -(item.XMax - view.XMax + item.Width / 2f) : 0f;
        }
        else
        {
            shift.Y = item.YMax > view.YMax ? -(item.YMax - view.YMax + item.Height / 2f) : item.Y < view.Y ? view.Y - item.Y + item.Height / 2f : 0f;
        }
        content.AnchoredPosition += shift / scale;
    }
}
