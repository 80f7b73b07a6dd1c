namespace VantrelGame;

/// <summary>A coach's card: portrait, contract, abilities and the training plans he teaches.</summary>
public sealed class UIStaffDetailCoach : UIStaffDetailPage
{
    public UIStaffCoachTraningPlan? _trainingPlan;

    protected override string FullKey => "STRINGS.UI.STAFF_DETAIL.COACHISFULL";

    protected override bool HasRoom(EMStaffManager staff) => staff.CanRecruitCoach;

    public override void Show(EMStaff staff)
    {
        base.Show(staff);
        _trainingPlan?.Show(staff);
    }
}
