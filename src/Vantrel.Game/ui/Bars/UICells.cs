using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Cells of the cell bars: copies of a template under a container, made on demand and never destroyed.</summary>
public static class UICells
{
    public static void Ensure(GameObject? container, GameObject? template, int count)
    {
        if (container == null || template == null)
        {
            return;
        }
        while (Cells(container).Count < count)
        {
            var cell = GameObject.Instantiate(template, container, keepWorldPose: false);
            cell.Transform.LocalScale = Vector3.One;
            cell.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>The cells of a container (its children other than the templates it may hold).</summary>
    public static List<GameObject> Cells(GameObject container) => container.Children.ToList();

    /// <summary>Shows the first <paramref name="count"/> cells and hides the others.</summary>
    public static void ShowFirst(GameObject? container, int count)
    {
        if (container == null)
        {
            return;
        }
        var cells = Cells(container);
        for (var i = 0; i < cells.Count; i++)
        {
            Utility.SetActive(cells[i], i < count);
        }
    }

    public static void SetWidth(RectTransform? rect, float width) => rect?.SetSizeWithCurrentAnchors(RectAxis.Horizontal, width);
}
