/*
 * Makes the panel a child of the target and pins it to one of the target's right corners. The half
 * of the screen is measured before anchors and pivot change, while the panel still has its old
 * world pose.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Places a tooltip at a target's right edge: hanging down in the screen's upper half, rising in the lower.</summary>
public static class HintPlacement
{
    public static void NextTo(RectTransform panel, RectTransform target)
    {
        panel.GameObject.SetParent(target.GameObject, keepWorldPose: true);
        var corner = IsInUpperHalf(panel) ? new Vector2(1f, 1f) : new Vector2(1f, 0f);
        panel.AnchorMin = corner;
        panel.AnchorMax = corner;
        panel.Pivot = corner;
        panel.AnchoredPosition = Vector2.Zero;
    }

    private static bool IsInUpperHalf(RectTransform panel)
    {
        var root = panel.GameObject;
        while (root.Parent != null)
        {
            root = root.Parent;
        }
        // A root without a RectTransform offers no screen to measure, so the upper half is
        // assumed.
        if (root.Transform is not RectTransform screen)
        {
            return true;
        }
        var screenRect = screen.ScreenRect;
        var rect = panel.ScreenRect;
        // Larger y is higher. On a screen from 0 to 1080, a panel at 500 with height 100 has its
        // centre at 550, above 540; an exact tie counts as lower.
        return rect.Y + rect.Height / 2f > screenRect.Y + screenRect.Height / 2f;
    }
}
