using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Where the hint and tip boxes stand, in reference units with the origin at the canvas centre.</summary>
public static class UIBoxPlacement
{
    /// <summary>The followed object's screen point in reference units (the world origin without an object).</summary>
    public static Vector2 ReferencePoint(GameObject box, UiCamera? camera, GameObject? point, out Vector2 reference)
    {
        reference = box.GetComponentInParent<CanvasScaler>()?.ReferenceResolution ?? CanvasScaler.DesignResolution;
        var world = point?.Transform.Position ?? Vector3.Zero;
        var screenPoint = camera?.WorldToScreenPoint(world) ?? world;
        var screen = box.World.ScreenSize;
        return new Vector2(screenPoint.X * reference.X / screen.X, screenPoint.Y * reference.Y / screen.Y);
    }

    /// <summary>A hint starts at the point, pushed left off the right edge; it hangs below the point unless that leaves the screen.</summary>
    public static Vector2 Hint(Vector2 v, Vector2 size, Vector2 reference)
    {
        var x = v.X - reference.X / 2f + size.X / 2f - MathF.Max(0f, v.X + size.X - reference.X);
        var y = v.Y - size.Y >= 0f ? v.Y - reference.Y / 2f - size.Y / 2f : v.Y - reference.Y / 2f + size.Y / 2f;
        return OnScreen(new Vector2(x, y), size, reference);
    }

    /// <summary>A tip sits beside the object (size <paramref name="target"/>), to the right unless it would pass the edge.</summary>
    public static Vector2 Tip(Vector2 v, Vector2 size, Vector2 target, Vector2 reference)
    {
        var side = v.X + size.X + target.X > reference.X ? -1f : 1f;
        var x = v.X - reference.X / 2f + side * (size.X + target.X) / 2f;
        var y = v.Y - (size.Y + target.Y) >= 0f ? v.Y - reference.Y / 2f - size.Y / 2f : v.Y - reference.Y / 2f + size.Y / 2f;
        return OnScreen(new Vector2(x, y), size, reference);
    }

    /// <summary>A box's centre moved so the whole box stays inside the screen (a box larger than the screen stays where it is).</summary>
    public static Vector2 OnScreen(Vector2 centre, Vector2 size, Vector2 reference)
    {
        static float Clamp(float value, float size, float screen)
        {
            var limit = screen / 2f - size / 2f;
            return limit <= 0f ? value : Math.Clamp(value, -limit, limit);
        }
        return new Vector2(Clamp(centre.X, size.X, reference.X), Clamp(centre.Y, size.Y, reference.Y));
    }


    /// <summary>Sizes a label to its text, wrapping at a width limit.</summary>
    public static void FitLabel(Label label, float maxWidth)
    {
        var rect = label.RectTransform;
        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, maxWidth);
        var width = MathF.Min(maxWidth, MathF.Ceiling(label.PreferredWidth));
        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, width);
        rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, MathF.Ceiling(label.PreferredHeight));
    }
}
