/*
 * Zooms the content by a step per wheel event, held between min and max, until ResetContent puts
 * it back to normal.
 */
using System.Numerics;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A scroll rect in which the wheel zooms the content between two scales instead of scrolling it.</summary>
public sealed class UIScrollRectScaler : ScrollRect, IScrollHandler
{
    public float normal = 0.5f;
    public float max = 1f;
    public float min = 0.4f;

    public new void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content == null)
        {
            return;
        }
        // The same step goes to all three axes, so a uniform scale stays uniform and testing X
        // alone covers the others.
        var scale = Content.LocalScale + Vector3.One * (eventData.ScrollDelta.Y * ScrollSensitivity);
        if (scale.X > max)
        {
            scale = new Vector3(max);
        }
        else if (scale.X < min)
        {
            scale = new Vector3(min);
        }
        Content.LocalScale = scale;
    }

    public void ResetContent()
    {
        if (Content != null)
        {
            Content.LocalScale = new Vector3(normal);
        }
    }
}
