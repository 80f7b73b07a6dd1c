/*
 * Walks from the main screen into the staff centre and through its tabs. Opening must land on the
 * secretary, and each tab press must show its own panel and hide the one before. The tab presses
 * are checked without a step in between, so the switch has to happen within the press itself.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Staff;

public class StaffCentreTests
{
    [Fact]
    public void The_main_screens_staff_button_opens_the_secretary_tab_and_each_tab_shows_its_panel()
    {
        using var career = new StaffScreenCareer();
        career.Open<UIGameMain>(UIModelName.GameMain);
        var main = career.Normal<UIGameMain>(UIModelName.GameMain);
        main.GameObject.FindChild("Side/Buttons/staff")!.GetComponent<Button>()!.Press();
        career.Step();

        var centre = career.Normal<UIStaffCenter>(UIModelName.StaffCenter);
        Assert.True(centre.GameObject.ActiveSelf);
        Assert.Equal(UIStaffCenter.StaffType.Secretary, centre.curType);
        Assert.True(centre._secretaryPanel!.ActiveSelf);
        Assert.Equal(UIText.GetText("STRINGS.UI.STAFF.CLUBSECRETARY"), centre._secretary!._name!.Text);

        centre.coachBtn!.Press();
        Assert.True(centre._coachPanel!.GameObject.ActiveSelf);
        Assert.False(centre._secretaryPanel.ActiveSelf);
        // The first coach card must carry the id of the hired coach, which shows that the panel
        // was filled and not merely switched on.
        Assert.Equal(career.Coach._data.id, centre._coachPanel._coaches[0]._staffInfo!._staffId);

        centre.observerBtn!.Press();
        Assert.True(centre._observerPanel!.GameObject.ActiveSelf);
        Assert.False(centre._coachPanel.GameObject.ActiveSelf);
        // Entry 1 is the colour of the open tab and entry 0 that of a closed one, so the coach tab
        // must have fallen back to 0 after losing the selection.
        Assert.Equal(centre.btnSprite[1], centre.observerBtn.GetComponent<Image>()!.Color);
        Assert.Equal(centre.btnSprite[0], centre.coachBtn.GetComponent<Image>()!.Color);
    }
}
