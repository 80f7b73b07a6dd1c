using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelFramework.Runtime;

/// <summary>The framework's own top-most canvas on the object of its dialog and toast components.</summary>
public static class FrameworkCanvas
{
    public const int SortingOrder = 100;

    public static void Ensure(GameObject host)
    {
        if (host.GetComponent<Canvas>() != null)
        {
            return;
        }
        if (host.Transform is not RectTransform)
        {
            host.AddComponent<RectTransform>();
        }
        host.AddComponent<CanvasScaler>();
        host.AddComponent<GraphicRaycaster>();
        host.AddComponent<Canvas>().SortingOrder = SortingOrder;
    }
}
