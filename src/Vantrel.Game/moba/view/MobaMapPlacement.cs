using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Places objects of the match map in world units: the anchored position of their rectangle inside the map's world.</summary>
public static class MobaMapPlacement
{
    public static Vector3 Get(Component item) => Get(item.GameObject);

    public static Vector3 Get(GameObject item) =>
        item.Transform is RectTransform rect ? new Vector3(rect.AnchoredPosition, rect.LocalPosition.Z) : item.Transform.LocalPosition;

    public static void Set(GameObject item, Vector3 position)
    {
        if (item.Transform is RectTransform rect)
        {
            rect.AnchoredPosition = new Vector2(position.X, position.Y);
            return;
        }
        item.Transform.LocalPosition = position;
    }

    /// <summary>One frame's move toward a target at a speed, never past it.</summary>
    public static Vector3 Step(Vector3 current, Vector3 target, float speed, float seconds)
    {
        var delta = new Vector2(target.X - current.X, target.Y - current.Y);
        var distance = delta.Length();
        var step = speed * seconds;
        if (distance <= step || distance <= 0f)
        {
            return new Vector3(target.X, target.Y, current.Z);
        }
        var moved = delta / distance * step;
        return new Vector3(current.X + moved.X, current.Y + moved.Y, current.Z);
    }
}
