namespace VantrelGame;

/// <summary>A coach's card: portrait, contract, abilities, the training plans he teaches and the team-building activities he enables.</summary>
public sealed class UIStaffDetailCoach : UIStaffDetailPage
{
    public UIStaffCoachTraningPlan? _trainingPlan;
    public UIStaffCoachTeamBuilding? _teamBuilding;

    protected override string FullKey => "STRINGS.UI.STAFF_DETAIL.COACHISFULL";

    protected override bool HasRoom(EMStaffManager staff) => staff.CanRecruitCoach;

    public override void Show(EMStaff staff)
    {
        base.Show(staff);
        _trainingPlan?.Show(staff);
        _teamBuilding?.Show(staff);
    }
}
