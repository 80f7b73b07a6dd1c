using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A tab of a tab row: the tabs beside it are one choice, so a tab without a group joins its row's group (made
/// on the row when it has none). Exactly one tab is lit and a lit tab cannot be clicked dark.
/// </summary>
public sealed class UITabToggle : Component
{
    protected override void OnCreate()
    {
        if (GetComponent<Toggle>() is not { Group: null } toggle || GameObject.Parent is not { } row)
        {
            return;
        }
        toggle.Group = row.GetComponent<ToggleGroup>() ?? row.AddComponent<ToggleGroup>();
    }
}
