using System.Numerics;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>Makes the graphics of its canvas reachable by the pointer; disable it to let the pointer pass.</summary>
public sealed class GraphicRaycaster : Component
{
    /// <summary>Adds the graphics of this canvas under a screen point, front first.</summary>
    public void Raycast(Vector2 screenPoint, List<RaycastResult> results)
    {
        var canvas = GameObject.GetComponent<Canvas>();
        if (canvas != null && IsActiveAndEnabled)
        {
            UiWalker.Raycast(canvas, screenPoint, results);
        }
    }
}
