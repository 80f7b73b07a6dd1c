using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// The pose of a UI object as a rectangle in its parent's rectangle (y up): anchors (0..1 of the parent) give a
/// reference box, <see cref="SizeDelta"/> is added to its size, and <see cref="AnchoredPosition"/> places the
/// <see cref="Pivot"/> relative to the box's pivot point. Local space has its origin at the pivot. A root object
/// with a <see cref="Canvas"/> covers the screen: its size is the screen divided by the canvas scale.
/// Writes to <see cref="Transform.LocalPosition"/> (or <see cref="Transform.Position"/>) are taken over into the
/// anchored position the next time the rectangle is read; if both were changed since, the local position wins.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    public Vector2 SizeDelta = new(100f, 100f);

    [SerializeField]
    private Vector2 _anchoredPosition;

    [SerializeField]
    private Vector3 _syncedLocalPosition;

    /// <summary>The pivot's offset from the anchors' reference point (the anchor box at the pivot's fraction).</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            AdoptLocalPosition();
            return _anchoredPosition;
        }
        set
        {
            AdoptLocalPosition();
            _anchoredPosition = value;
        }
    }

    /// <summary>The rectangle in local space (origin at the pivot, y up).</summary>
    public Rect Rect
    {
        get
        {
            Compute(ParentRect, out var rect);
            return rect;
        }
    }

    public Vector2 Size => Rect.Size;

    public float Width => Rect.Width;

    public float Height => Rect.Height;

    /// <summary>The parent's local rectangle (zero when the parent is not a UI object).</summary>
    public Rect ParentRect => Parent is RectTransform parent ? parent.Rect : Rect.Zero;

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var offset = value - OffsetMin;
            SizeDelta -= offset;
            AnchoredPosition += offset * (Vector2.One - Pivot);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var offset = value - OffsetMax;
            SizeDelta += offset;
            AnchoredPosition += offset * Pivot;
        }
    }

    /// <summary>True for the rectangle of a root canvas, which the screen drives.</summary>
    public bool IsDrivenByCanvas => Parent is not RectTransform && GameObject.GetComponent<Canvas>() != null;

    public override Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            Compute(ParentRect, out _);
            return base.LocalToWorldMatrix;
        }
    }

    /// <summary>Makes the rectangle this size along an axis, keeping its anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parent = ParentRect.Size;
        if (axis == RectAxis.Horizontal)
        {
            SizeDelta.X = size - parent.X * (AnchorMax.X - AnchorMin.X);
        }
        else
        {
            SizeDelta.Y = size - parent.Y * (AnchorMax.Y - AnchorMin.Y);
        }
    }

    public void SetSize(Vector2 size)
    {
        SetSizeWithCurrentAnchors(RectAxis.Horizontal, size.X);
        SetSizeWithCurrentAnchors(RectAxis.Vertical, size.Y);
    }

    /// <summary>The four corners in UI world space (screen points): lower-left, upper-left, upper-right, lower-right.</summary>
    public Vector3[] GetWorldCorners()
    {
        var rect = Rect;
        var world = LocalToWorldMatrix;
        return
        [
            Vector3.Transform(new Vector3(rect.X, rect.Y, 0f), world),
            Vector3.Transform(new Vector3(rect.X, rect.YMax, 0f), world),
            Vector3.Transform(new Vector3(rect.XMax, rect.YMax, 0f), world),
            Vector3.Transform(new Vector3(rect.XMax, rect.Y, 0f), world),
        ];
    }

    /// <summary>The axis-aligned bounds on screen (screen points, y up).</summary>
    public Rect ScreenRect => Bounds(Rect, LocalToWorldMatrix);

    /// <summary>A screen point (y up) in this rectangle's local space; false when the pose cannot be inverted.</summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 local)
    {
        if (!Matrix4x4.Invert(LocalToWorldMatrix, out var inverse))
        {
            local = default;
            return false;
        }
        var point = Vector3.Transform(new Vector3(screenPoint, 0f), inverse);
        local = new Vector2(point.X, point.Y);
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        ScreenPointToLocal(screenPoint, out var local) && Contains(Rect, local);

    /// <summary>The local rectangle's bounds after a transformation.</summary>
    public static Rect Bounds(Rect rect, in Matrix4x4 matrix)
    {
        var a = Vector2.Transform(rect.Min, matrix);
        var b = Vector2.Transform(new Vector2(rect.X, rect.YMax), matrix);
        var c = Vector2.Transform(rect.Max, matrix);
        var d = Vector2.Transform(new Vector2(rect.XMax, rect.Y), matrix);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.FromMinMax(min, max);
    }

    /// <summary>Inclusive on all edges, so a point on the shared edge of two rectangles hits both.</summary>
    internal static bool Contains(Rect rect, Vector2 point) =>
        point.X >= rect.X && point.X <= rect.XMax && point.Y >= rect.Y && point.Y <= rect.YMax;

    /// <summary>Lays this rectangle out in a known parent rectangle and brings the local position in line.</summary>
    internal void Compute(in Rect parentRect, out Rect rect)
    {
        // A UI parent settles it without the call that looks for a canvas (nearly every rectangle has one).
        if (Parent is not RectTransform && IsDrivenByCanvas)
        {
            DriveByCanvas(out rect);
            return;
        }
        var anchorMin = parentRect.Min + AnchorMin * parentRect.Size;
        var anchorMax = parentRect.Min + AnchorMax * parentRect.Size;
        var size = anchorMax - anchorMin + SizeDelta;
        var reference = anchorMin + (anchorMax - anchorMin) * Pivot;
        if (LocalPosition != _syncedLocalPosition)
        {
            _anchoredPosition = new Vector2(LocalPosition.X, LocalPosition.Y) - reference;
        }
        var pivotPosition = reference + _anchoredPosition;
        LocalPosition = new Vector3(pivotPosition, LocalPosition.Z);
        _syncedLocalPosition = LocalPosition;
        rect = new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
    }

    /// <summary>Takes a local position written since the last layout into the anchored position.</summary>
    private void AdoptLocalPosition()
    {
        if (LocalPosition != _syncedLocalPosition)
        {
            Compute(ParentRect, out _);
        }
    }

    private void DriveByCanvas(out Rect rect)
    {
        var screen = World.ScreenSize;
        var scale = GameObject.GetComponent<Canvas>()!.ScaleFactor;
        var size = screen / scale;
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.Zero;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = size;
        _anchoredPosition = screen / 2f;
        LocalPosition = new Vector3(screen / 2f, 0f);
        _syncedLocalPosition = LocalPosition;
        LocalScale = new Vector3(scale, scale, 1f);
        LocalRotation = 0f;
        rect = new Rect(-size.X / 2f, -size.Y / 2f, size.X, size.Y);
    }
}
