using System.Numerics;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>Builds UI objects from code: canvases, the event system and rectangles under a parent.</summary>
public static class UiBuilder
{
    /// <summary>A root canvas in the active scene that scales from the design resolution and takes the pointer.</summary>
    public static Canvas CreateCanvas(string name, int sortingOrder = 0)
    {
        var node = new GameObject(name);
        node.AddComponent<RectTransform>();
        node.AddComponent<CanvasScaler>();
        node.AddComponent<GraphicRaycaster>();
        var canvas = node.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    public static EventSystem CreateEventSystem(string name = "EventSystem") => new GameObject(name).AddComponent<EventSystem>();

    /// <summary>A new object with a rectangle under a parent: point anchors at the centre unless given.</summary>
    public static RectTransform CreateChild(GameObject parent, string name, Vector2? anchorMin = null, Vector2? anchorMax = null)
    {
        var node = GameObject.CreateDetached(name, parent.World);
        var rect = node.AddComponent<RectTransform>();
        rect.AnchorMin = anchorMin ?? rect.AnchorMin;
        rect.AnchorMax = anchorMax ?? anchorMin ?? rect.AnchorMax;
        node.SetParent(parent, keepWorldPose: false);
        return rect;
    }

    /// <summary>Stretches a rectangle over its parent with insets (left, bottom, right, top).</summary>
    public static RectTransform Stretch(this RectTransform rect, float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = new Vector2(left, bottom);
        rect.OffsetMax = new Vector2(-right, -top);
        return rect;
    }

    /// <summary>Places a point-anchored rectangle: anchor and pivot alike, position and size.</summary>
    public static RectTransform Place(this RectTransform rect, Vector2 anchor, Vector2 position, Vector2 size)
    {
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }
}
