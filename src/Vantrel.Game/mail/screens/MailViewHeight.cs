using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Grows a mail view to its lists so that the reader scrolls over all of them.</summary>
public static class MailViewHeight
{
    /// <summary>The view reaches <paramref name="rows"/> rows of <paramref name="rowHeight"/> below the top of <paramref name="list"/>.</summary>
    public static void Fit(GameObject view, GameObject? list, int rows, float rowHeight, float margin)
    {
        if (view.Transform is RectTransform rect && list?.Transform is RectTransform area)
        {
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, -area.AnchoredPosition.Y + margin + rows * rowHeight);
        }
    }
}
