/*
 * Checks the small widgets that present team-building activities: the texts for admitted relations
 * and member numbers, the activity card, the panel of a running plan and the list on a coach's
 * card. The texts are tested through static methods, while the widgets are filled inside a
 * RelationsCareer or StaffScreenCareer. Expected texts are put together from the same keys and
 * formatters, so the tests do not depend on the language.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Screens.Staff;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Relations;

public class ActivityWidgetTests
{
    /// <summary>
    /// All five relations from -2 to 2 read as one word for all, while a part of them is listed by
    /// name. An empty scope gives an empty text: the empty entry is dropped, so no key is looked
    /// up.
    /// </summary>
    [Theory]
    [InlineData(new[] { -2, -1, 0, 1, 2 }, "STRINGS.UI.BUSINESS.ALL")]
    [InlineData(new[] { 1, 2 }, "STRINGS.CONFIG.TEAM_RELATION.FRIENDLY,STRINGS.CONFIG.TEAM_RELATION.CLOSE")]
    [InlineData(new int[0], "")]
    public void The_admitted_relations_read_all_or_the_states_joined_as_a_list(int[] scope, string keys)
    {
        using var career = new RelationsCareer();
        var expected = string.Join(UIText.GetText(TextJoin.ListSeparatorKey), keys.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(UIText.GetText));
        Assert.Equal(expected, UITeamRelationActivity.RequestText(scope));
    }

    [Theory]
    [InlineData(3, 3, "3")]
    [InlineData(2, 5, "2-5")]
    public void The_member_range_shows_a_single_number_when_it_is_one(int min, int max, string text) =>
        Assert.Equal(text, UITeamRelationActivity.NumberText([min, max]));

    [Fact]
    public void A_card_fills_from_its_activity_and_a_running_plans_panel_shows_how_far_it_has_come()
    {
        using var career = new RelationsCareer();
        var activity = career.AddActivity(920, EMTeamBuildingType.Morale, 2, 5, [1, 2]);
        // This is the row stored in the staff table, so the plan started from its id below also
        // runs for 10 days instead of 2.
        activity.time = 10;
        var building = career.PlanFor(career.Roster[0]);
        var card = building._activities.First(c => c.GameObject.ActiveSelf);

        // Filled directly, so the card shows this activity whichever page of the strip it is on.
        card.Show(activity, true);

        Assert.Equal("2-5", card._number!.Text);
        Assert.Equal(UIFacilityProgress.DaysText(10), card._time!.Text);
        Assert.Equal(Utility.GetMoneyWithSymbol(activity.cost, (CurrencyType)GameConst.CurrencyType(), false), card._cost!.Text);
        Assert.Equal(UIText.GetText("teambuilding.morale"), card._type!.Text);
        var effect = card._effect!;
        var segments = effect._split;
        // The effect is 2.5 of 5, so the bar fills two segments and half of the third. It ends at
        // the third segment's position plus half its width.
        Assert.Equal(segments[2].AnchoredPosition.X + 0.5f * segments[2].Width, effect._progress!.Width, 2);
        Assert.Equal(activity.effect.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture) + "/5", card._effectFigure!.Text);
        Assert.Equal(activity.risk.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture) + "/5", card._riskFigure!.Text);

        // The plan has 4 of its 10 days left, so (10 - 4) / 10 = 0.6 of the bar is filled.
        var plan = new EMStaffManager.TeamBuildingPlan(activity.id, career.Roster.Take(3).Select(m => m._data.id).ToList(), 4);
        var panel = Template.Load(World.Current, UITeamRelationTeamBuildingPanel.TemplatePath)!.Instantiate(career.Relations.GameObject)
            .GetComponent<UITeamRelationTeamBuildingPanel>()!;
        panel.Show(plan, new System.Numerics.Vector2(12, -30));
        Assert.Equal(0.6f, panel._progress!.LocalScale.X, 3);
        Assert.Equal(string.Format(UIText.GetText(UIStaffSlots.LeftDaysKey), 4), panel._time!.Text);
        // Compares members and order at once. Heads without a member are hidden and left out.
        Assert.Equal(career.Roster.Take(3), panel._members.Where(h => h.GameObject.ActiveSelf).Select(h => h._member));
        Assert.Equal(UIText.GetText(activity.name), panel._activity!._name!.Text);
        panel.Hide();
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_coachs_card_lists_each_activity_he_enables_in_a_list_that_grows_with_them()
    {
        using var career = new StaffScreenCareer();
        var coach = career.Coach;
        // The pool is set before the detail screen opens, because the cards are made from it.
        coach._data.functionPool = career.Staff._teamBuildingAvaliable.Take(3).ToArray();
        var detail = career.Open<UIStaffDetail>(UIModelName.StaffDetail, coach._data.id);
        var list = detail._coach!._teamBuilding!;

        var cards = list._items.Where(c => c.GameObject.ActiveSelf).ToList();
        Assert.Equal(coach._data.functionPool, cards.Select(c => c._teamBuilding!.id));
        // Each card takes 110 and a fixed 50 is added, so three cards give 380. The empty list
        // below keeps just the 50.
        Assert.Equal(3 * 110 + 50, ((RectTransform)list._items[0].GameObject.Parent!.Transform).Height, 1);

        coach._data.functionPool = [];
        // Reopening the same screen reuses the cards, so those of the old pool have to be hidden
        // and the list has to shrink.
        detail.Reopen();
        Assert.All(list._items, c => Assert.False(c.GameObject.ActiveSelf));
        Assert.Equal(50, ((RectTransform)list._items[0].GameObject.Parent!.Transform).Height, 1);
    }
}
