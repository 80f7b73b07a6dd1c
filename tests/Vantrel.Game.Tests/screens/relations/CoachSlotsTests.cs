/*
 * Follows the coach panel of the staff centre while a recruitment is running. It tells apart
 * ShowUnlock, which only marks slots, and Show, which redraws the panel from the staff data and
 * clears the marks.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Screens.Staff;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Relations;

public class CoachSlotsTests
{
    [Fact]
    public void Marking_unlocked_slots_leaves_the_recruitment_box_and_a_running_recruitment_keeps_the_button_quiet()
    {
        using var career = new StaffScreenCareer();
        var way = CfgManager.Instance.GetStaffRecruitList(EMGameType.MOBA, EMStaffType.Coach)[0];
        career.Staff.StartRecruit(way);
        var panel = career.Open<UIStaffCenter>(UIModelName.StaffCenter, UIStaffCenter.StaffType.Coach)._coachPanel!;
        var shown = panel._recruitTime!.Text;
        Assert.True(panel._recruiting!.ActiveSelf);

        // The days left change behind the panel's back. If ShowUnlock redrew the recruitment box,
        // the text would differ from the one kept above; Show picks up the new value later.
        career.Staff._coachRecruitTime = 1;
        panel.ShowUnlock([1]);

        Assert.Equal(shown, panel._recruitTime.Text);
        Assert.Equal(new[] { false, true }, panel._coaches.Select(c => c._unlocked!.ActiveSelf));
        Assert.Equal(career.Coach._data.id, panel._coaches[0]._staffInfo!._staffId);

        // With a recruitment running, the press must not open the recruit screen, even after a
        // frame has passed.
        panel._seekCoachBtn!.Press();
        career.Step();
        Assert.False(career.Shown(UIModelName.StaffRecruit));

        panel.Show();
        Assert.Equal(string.Format(UIText.GetText(UIStaffSlots.LeftDaysKey), 1), panel._recruitTime.Text);
        Assert.All(panel._coaches, c => Assert.False(c._unlocked!.ActiveSelf));
    }
}
