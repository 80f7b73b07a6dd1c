using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Item lists whose first entry is the model: missing entries are cloned from it under its parent and placed from its place.</summary>
public static class UIClonedItems
{
    /// <summary>Entry i, cloned when missing at the first entry's position plus <paramref name="offset"/> of the first's rect and i; <paramref name="created"/> runs once per clone.</summary>
    public static T Ensure<T>(List<T> items, int i, Func<RectTransform, int, Vector2> offset, Action<T>? created = null) where T : Component
    {
        while (items.Count <= i)
        {
            var first = items[0];
            var firstRect = (RectTransform)first.Transform;
            var copy = GameObject.Instantiate(first.GameObject, first.GameObject.Parent);
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalScale = Vector3.One;
            var rect = (RectTransform)copy.Transform;
            rect.AnchoredPosition = firstRect.AnchoredPosition + offset(firstRect, items.Count);
            var item = copy.GetComponent<T>()!;
            items.Add(item);
            created?.Invoke(item);
        }
        return items[i];
    }

    /// <summary>Rows of <paramref name="perLine"/> entries left to right, lines downwards.</summary>
    public static Func<RectTransform, int, Vector2> Grid(int perLine, float gapHorizontal, float gapVertical) =>
        (first, i) => GridCell(first, i, Math.Max(1, perLine), gapHorizontal, gapVertical);

    private static Vector2 GridCell(RectTransform first, int i, int perLine, float gapHorizontal, float gapVertical) =>
        new((first.Width + gapHorizontal) * (i % perLine), -(first.Height + gapVertical) * (i / perLine));

    /// <summary>A row to the right with a step of the first entry's width plus the gap.</summary>
    public static Func<RectTransform, int, Vector2> Row(float gap) => (first, i) => new Vector2((first.Width + gap) * i, 0f);

    /// <summary>Hides the entries from <paramref name="count"/> on.</summary>
    public static void HideFrom<T>(List<T> items, int count) where T : Component
    {
        for (var i = count; i < items.Count; i++)
        {
            items[i].GameObject.SetActive(false);
        }
    }

    public static string Name(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>The position a clicked entry's name holds; -1 for a name that is no number.</summary>
    public static int Index(GameObject? go) =>
        go != null && int.TryParse(go.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : -1;
}
