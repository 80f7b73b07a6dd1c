namespace VantrelGame;

/// <summary>The training plans a coach teaches, one row each.</summary>
public sealed class UIStaffCoachTraningPlan : UIStaffCoachCardList<UIStaffCoachTraningPlanItem>
{
    public void Show(EMStaff staff) => ShowRows(staff._data.skillPool, (item, id) => item.Show(staff, id));

    protected override void HideTooltip(UIStaffCoachTraningPlanItem row) => row._detailPanel?.Hide();
}
