using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// Settings for a subtree: its alpha multiplies down the tree, and whether it takes input. A group with
/// <see cref="IgnoreParentGroups"/> stops the effect of the groups above it.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha = 1f;
    public bool Interactable = true;
    public bool BlocksRaycasts = true;
    public bool IgnoreParentGroups;

    /// <summary>Whether the groups over an object (its own included) let it take input.</summary>
    public static bool AllowsInteraction(GameObject target)
    {
        for (var node = target; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is CanvasGroup { Enabled: true } group)
                {
                    if (!group.Interactable)
                    {
                        return false;
                    }
                    if (group.IgnoreParentGroups)
                    {
                        return true;
                    }
                }
            }
        }
        return true;
    }
}
