/*
 * Tests facility panels and rows placed alone on the normal canvas instead of through the facility
 * screen. Place builds a template there and returns its component; panels then need Init before
 * Show, while the home row takes Show alone. Game state such as injuries or a running construction
 * is written directly into the career, and the tests compare what the panel displays with it.
 * Place is also used by the club home row tests.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Business;

public class FacilityPanelVariantTests
{
    [Fact]
    public void The_health_centre_lists_each_injured_member_once_opens_his_card_and_says_when_nobody_is_injured()
    {
        using var career = new ScreenCareer(days: 1);
        var roster = career.Game.GetPlayerTeam()!.GetAllTeamMember();
        // The whole roster is healed first, so that the three members injured below are the only
        // ones the panel can find.
        foreach (var member in roster)
        {
            (member.mentalInjuredId, member.bodyInjuredId) = (0, 0);
        }
        roster[0].mentalInjuredId = 1;
        roster[2].bodyInjuredId = 2;
        (roster[4].mentalInjuredId, roster[4].bodyInjuredId) = (1, 2);
        var panel = Place<UIFacilityHealthCenter>(career, "UIPrefabs/Facility/UIFacilityHealthCenter");
        panel.Init();
        panel.Show((int)EMRoomType.HealthCenter);
        career.Career.Host.Step();

        Assert.Equal([roster[0], roster[2], roster[4]], panel._hurtMembers);
        var rows = Rows(panel._hurtScroll!);
        Assert.Equal(3, rows.Count);
        Assert.False(panel._nohurtMember!.ActiveSelf);
        // Row "1" is the second injured member, roster[2], and its index is what SelectedIndex
        // must report.
        rows.Single(r => r.Name == "1").GetComponent<Vantrel.Engine.UI.Button>()!.Press();
        career.Career.Host.Step();
        var card = career.UI.GetUI<UIBase>(UIModelName.TeamMember, UIManager.CanvasType.normal);
        Assert.NotNull(card);
        Assert.Equal(1, panel._hurtScroll!.SelectedIndex);

        foreach (var member in roster)
        {
            (member.mentalInjuredId, member.bodyInjuredId) = (0, 0);
        }
        panel.Refresh();
        Assert.True(panel._nohurtMember.ActiveSelf);
        Assert.False(panel._hurtScroll.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The construction flag and the level choose the text together: building from level 0 reads as
    /// a new build and from level 2 as an upgrade. Without construction, level 2 is running and
    /// level 0 is not built.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "STRINGS.UI.FACILITY.BUILDING")]
    [InlineData(true, 2, "STRINGS.UI.FACILITY.UPGRADING")]
    [InlineData(false, 2, "STRINGS.UI.FACILITY.RUNNING")]
    [InlineData(false, 0, "STRINGS.UI.FACILITY.NOBUILD")]
    public void A_home_row_reads_the_rooms_construction_state(bool underConstruction, int level, string state)
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var room = (int)EMRoomType.HealthCenter;
        // The days come from the level being built, one above the current one. A quarter of them,
        // rounded down, is left to run.
        var total = CfgManager.Instance.GetFacilityRoomData(room, level + 1).cost1;
        (game._roomBuilding, game._roomBuildingDays) = underConstruction ? (room, total / 4) : (0, 0);
        var row = Place<UIFacilityHomeItem>(career, "UIPrefabs/Facility/HomeRoomRow");

        row.Show(room, level);

        Assert.Equal(UIText.GetText(state), row._state!.Text);
        Assert.Equal(underConstruction, row._upgrading!.ActiveSelf);
        // An unbuilt room costs nothing, so no room data is looked up for level 0.
        var upkeep = level == 0 ? 0 : CfgManager.Instance.GetFacilityRoomData(room, level).cost3;
        Assert.Equal(Utility.GetMoneyWithSymbol(upkeep, (CurrencyType)GameConst.CurrencyType(), false), row._fee!.Text);
        if (underConstruction)
        {
            // The bar shows the part already done. With 10 days in total, 10 / 4 leaves 2, so it
            // fills 0.8 of BarWidth.
            Assert.Equal((1f - (float)(total / 4) / total) * UIFacilityHomeItem.BarWidth, row._progress!.SizeDelta.X, 3);
        }
    }

    [Fact]
    public void The_home_panel_refuses_an_upgrade_while_a_room_is_built_and_binds_no_base_button()
    {
        using var career = new ScreenCareer(days: 1);
        var panel = Place<UIFacilityHome>(career, "UIPrefabs/Facility/UIFacilityHome");
        panel.Init();
        panel.Show((int)EMRoomType.Home);
        // Construction starts after Show, so the refusal has to come from the state at the moment
        // of UpLevel.
        career.Game._roomBuilding = (int)EMRoomType.HealthCenter;

        panel.UpLevel();
        career.Career.Host.Step();

        var dialog = career.UI.GetUI<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.normal);
        Assert.NotNull(dialog);
        Assert.Equal(UIFacilityHome.HomeMaxLevel, panel._maxLevel);
        Assert.Null(panel._levelUpHome);
    }

    /// <summary>
    /// The new node becomes a child of the normal canvas, and T is looked up on that node, so the
    /// template's root has to carry the component.
    /// </summary>
    internal static T Place<T>(ScreenCareer career, string template) where T : Component
    {
        var canvas = career.UI.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var node = Template.Load(career.Career.Host.World, template)!.Instantiate(canvas);
        return node.GetComponent<T>()!;
    }

    /// <summary>
    /// Inactive children are left out, so the count covers just the rows on display.
    /// </summary>
    private static List<GameObject> Rows(UIScrollView2 list) =>
        list.GameObject.FindChild("Viewport/Content")!.Children.Where(r => r.ActiveSelf).ToList();
}
