/*
 * Supplies the coach kind, positions and recruitment figures to the drawing in UIStaffSlots, and
 * binds its button to the inherited SeekStaff, which opens the recruitment screen only while no
 * coach recruitment is running.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The club's coach positions, the running coach recruitment and the button to recruit.</summary>
public sealed class UITeamCoach : UIStaffSlots
{
    public UITeamCoachItem[] _coaches = [];
    public Button? _seekCoachBtn;

    protected override EMStaffType Kind => EMStaffType.Coach;

    protected override IEnumerable<UIStaffSlotItem> Items => _coaches;

    protected override int RecruitTime(EMStaffManager staff) => staff.CoachRecruitTime;

    protected override int RecruitID(EMStaffManager staff) => staff.CoachRecruitID;

    protected override void OnCreate() => _seekCoachBtn?.OnClick.AddListener(SeekCoach);

    public void SeekCoach() => SeekStaff();
}
