using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The secretary tab: her portrait and the button to the appearance editor.</summary>
public sealed class UIStaffSecretary : Component
{
    public Image? icon;
    public Button? _editBtn;

    protected override void OnCreate() => UIShell.Bind(_editBtn, ShowStaffEditPanel);

    /// <summary>The editor in its secretary case: the whole staff with her selected, on the top canvas where it closes.</summary>
    public void ShowStaffEditPanel() => UIShell.Show(UIModelName.UIStaffMemberEdit, UIManager.CanvasType.top, -1);
}
