/*
 * Lets one piece of list code serve both directions: ScrollListBase copies either the horizontal
 * or the vertical set into its fields and works with those, and Along projects a vector onto the
 * chosen axis.
 */
using System.Numerics;

namespace VantrelGame;

/// <summary>The orientation constants of the recycling lists: rows pinned to the content's start and their advance.</summary>
public static class ScrollAxes
{
    public static readonly Vector2 _itemPivot_Horizontal = new(0f, 0f);
    public static readonly Vector2 _itemPivot_Vertical = new(0f, 1f);
    public static readonly Vector2 _itemAnchorMin_Horizontal = new(0f, 0f);
    public static readonly Vector2 _itemAnchorMin_Vertical = new(0f, 1f);
    public static readonly Vector2 _itemAnchorMax_Horizontal = new(0f, 0f);
    public static readonly Vector2 _itemAnchorMax_Vertical = new(0f, 1f);
    public static readonly Vector2 _coefficient_Horizontal = new(1f, 0f);
    public static readonly Vector2 _coefficient_Vertical = new(0f, 1f);
    public static readonly Vector2 _coefficientSigned_Horizontal = new(1f, 0f);
    /// <summary>
    /// Rows run downwards while y grows upwards, so the advance is negative: 90 units on is y -90.
    /// </summary>
    public static readonly Vector2 _coefficientSigned_Vertical = new(0f, -1f);

    public static float Along(Vector2 value, Vector2 coefficient) => value.X * coefficient.X + value.Y * coefficient.Y;
}
