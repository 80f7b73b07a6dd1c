using System.Numerics;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A rectangle's anchors, pivot, position, size and scale, kept to put it back exactly where it was.</summary>
public readonly record struct RectPlacement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size, Vector3 Scale)
{
    public static RectPlacement Of(RectTransform rect) =>
        new(rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta, rect.LocalScale);

    public void Restore(RectTransform rect)
    {
        rect.AnchorMin = AnchorMin;
        rect.AnchorMax = AnchorMax;
        rect.Pivot = Pivot;
        rect.AnchoredPosition = Position;
        rect.SizeDelta = Size;
        rect.LocalScale = Scale;
    }
}
