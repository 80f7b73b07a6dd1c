/*
 * Tests the manager's stack of full screens: pushing with ShowStack, popping with HideStack,
 * clearing, refreshing and plain commands outside the stack. ui.Screen hands back recording
 * screens, whose Calls show what the manager did to them, while StackUI, CurrentUI and
 * CurrentUIIndex show its own state. Where earlier pushes have already left calls on a screen, a
 * test notes the counts first and compares only what comes after.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class UIManagerStackTests
{
    [Fact]
    public void ShowStack_of_the_current_screen_only_opens_it_again_with_the_new_argument()
    {
        using var ui = new UiWorld();
        ui.ShowStack(UIModelName.Team, 1);
        var advise = ui.Screen(UIModelName.GameAdvise);
        // Taken after the first push, so that only the second push is measured.
        var adviseCalls = advise.Calls.Count;

        ui.ShowStack(UIModelName.Team, 2);

        var team = ui.Screen(UIModelName.Team);
        // Opened twice with no Close between: a push of the current screen does not close it
        // first, and the stack keeps one entry at index 0.
        Assert.Equal(["Open", "Open"], team.Calls);
        Assert.Equal([2], team.LastArgument!);
        Assert.Single(ui.Manager.StackUI);
        Assert.Equal(0, ui.Manager.CurrentUIIndex);
        Assert.Equal(adviseCalls, advise.Calls.Count);
    }

    [Theory]
    [InlineData(UIModelName.TeamMember, true)]
    [InlineData(UIModelName.Club, false)]
    public void ShowStack_closes_the_previous_screen_unless_it_is_the_member_card(UIModelName previous, bool staysShown)
    {
        using var ui = new UiWorld();
        ui.ShowStack(previous);

        ui.ShowStack(UIModelName.Team);

        var old = ui.Screen(previous);
        Assert.Equal(staysShown, old.GameObject.ActiveSelf);
        // A push closes the screen below with a null argument, which the recorder writes as
        // Close(null). The member card gets no call at all and stays visible under the new screen.
        Assert.Equal(staysShown ? ["Open"] : ["Open", "Close(null)"], old.Calls);
        Assert.True(ui.Screen(UIModelName.Team).GameObject.ActiveSelf);
        Assert.Same(ui.Screen(UIModelName.Team), ui.Manager.CurrentUI);
    }

    [Fact]
    public void A_screen_pushed_twice_is_stacked_twice_and_HideStack_reopens_the_entry_below()
    {
        using var ui = new UiWorld();
        ui.ShowStack(UIModelName.Team);
        ui.ShowStack(UIModelName.Club);
        ui.ShowStack(UIModelName.Team);
        // Both Team entries refer to the same screen object, so the stack counts visits, not
        // distinct screens.
        Assert.Equal(3, ui.Manager.StackUI.Count);

        ui.HideStack(UIModelName.Team);

        Assert.Same(ui.Screen(UIModelName.Club), ui.Manager.CurrentUI);
        // Going back calls Reopen on the entry below and not Open, so its argument is not
        // replaced.
        Assert.Equal("Reopen", ui.Screen(UIModelName.Club).Calls[^1]);
        Assert.True(ui.Screen(UIModelName.Club).GameObject.ActiveSelf);
        // The advice screen belongs to an empty stack; two entries are left here.
        Assert.False(ui.Screen(UIModelName.GameAdvise).GameObject.ActiveSelf);
    }

    [Fact]
    public void HideStack_of_the_only_entry_shows_the_advice_screen_and_resets_the_main_buttons()
    {
        using var ui = new UiWorld();
        var main = ui.Screen<TestMainScreen>(UIModelName.GameMain);
        ui.ShowStack(UIModelName.Team);

        // Club is not on the stack, so this request must leave the shown Team screen alone.
        ui.HideStack(UIModelName.Club);
        Assert.True(ui.Screen(UIModelName.Team).GameObject.ActiveSelf);

        ui.HideStack(UIModelName.Team);

        Assert.Empty(ui.Manager.StackUI);
        // An index of -1 goes with an empty stack after the last entry is popped.
        Assert.Equal(-1, ui.Manager.CurrentUIIndex);
        Assert.True(ui.Screen(UIModelName.GameAdvise).GameObject.ActiveSelf);
        // One refresh in total, so the ignored request for Club did not trigger one either.
        Assert.Equal(1, main.RefreshBtnCount);
    }

    [Fact]
    public void ClearStackUI_closes_last_first_and_the_next_push_starts_at_position_zero()
    {
        using var ui = new UiWorld();
        var order = new List<UIModelName>();
        ui.ShowStack(UIModelName.Team);
        ui.ShowStack(UIModelName.TeamMember);
        ui.ShowStack(UIModelName.Club);
        var team = ui.Screen(UIModelName.Team);
        var member = ui.Screen(UIModelName.TeamMember);
        var club = ui.Screen(UIModelName.Club);
        // Pushing has already closed Team and Club's push left the member card open, so earlier
        // calls are counted here and skipped below.
        var before = (team.Calls.Count, member.Calls.Count, club.Calls.Count);

        ui.Manager.ClearStackUI();

        // Clearing passes a list and not null, hence Close without the suffix. Team receives it as
        // well, although it was already closed when the member card was pushed over it.
        Assert.Equal(["Close"], club.Calls.Skip(before.Item3));
        Assert.Equal(["Close"], member.Calls.Skip(before.Item2));
        Assert.Equal(["Close"], team.Calls.Skip(before.Item1));
        // Clearing leaves the index at its old value of 2, so it says nothing about the stack
        // until the next push sets it to 0.
        Assert.Equal(2, ui.Manager.CurrentUIIndex);
        ui.ShowStack(UIModelName.Calendar);
        Assert.Equal(0, ui.Manager.CurrentUIIndex);
        Assert.Same(ui.Screen(UIModelName.Calendar), ui.Manager.CurrentUI);
    }

    [Fact]
    public void RefreshActiveUI_reopens_each_shown_screen_once_and_never_a_hidden_one()
    {
        using var ui = new UiWorld();
        ui.ShowStack(UIModelName.Team);
        ui.ShowStack(UIModelName.TeamMember);
        ui.ShowStack(UIModelName.Club);
        // A popup is added to show that the refresh covers the top layer as well as the stack.
        ui.ShowTop(UIModelName.Setting);
        var screens = new[] { UIModelName.Team, UIModelName.TeamMember, UIModelName.Club, UIModelName.Setting }.Select(ui.Screen).ToList();
        // Showing screens can itself cause a Reopen, so the counts are compared before and after
        // instead of with fixed numbers.
        var before = screens.Select(s => s.Count("Reopen")).ToList();

        ui.Manager.RefreshActiveUI();

        var after = screens.Select(s => s.Count("Reopen")).ToList();
        // Team was hidden when the member card came and keeps its count. The card stayed visible
        // under Club, so it is reopened along with Club and Setting.
        Assert.Equal([before[0], before[1] + 1, before[2] + 1, before[3] + 1], after);
    }

    [Fact]
    public void Screens_without_a_template_or_a_canvas_do_nothing_visible()
    {
        using var ui = new UiWorld();

        ui.ShowStack(UIModelName.WorkshopMods);
        ui.ShowTop(UIModelName.Sponser);
        // 9 is cast to an operation the manager does not act on; it must pass without an exception
        // and without creating the Team screen.
        ui.Manager.Command((UIOperation)9, UIModelName.Team, UIManager.CanvasType.normal, null);

        Assert.Empty(ui.Manager.StackUI);
        Assert.Empty(ui.Manager.TopUI);
        Assert.False(ui.Manager.UIExists(UIModelName.WorkshopMods));
        // A canvas type that is not available gives null, not an exception.
        Assert.Null(ui.Manager.GetUI(UIModelName.Team, UIManager.CanvasType.gametop));
        Assert.False(ui.Manager.UIExists(UIModelName.Team));
        Assert.False(ui.Screen(UIModelName.Team).GameObject.ActiveSelf);
    }

    [Fact]
    public void Open_brings_a_screen_to_the_front_and_Reopen_keeps_its_place()
    {
        using var ui = new UiWorld();
        // Command shows a screen directly on the canvas without putting it on the stack.
        ui.Manager.Command(UIOperation.Show, UIModelName.Team, UIManager.CanvasType.normal, null);
        ui.Manager.Command(UIOperation.Show, UIModelName.Club, UIManager.CanvasType.normal, null);
        var team = ui.Screen(UIModelName.Team);
        var index = team.GameObject.SiblingIndex;

        team.Reopen();
        // A higher sibling index is drawn later and so in front. Reopen refreshes in place,
        // whereas Open moves the screen past Club.
        Assert.Equal(index, team.GameObject.SiblingIndex);

        team.Open(null);
        Assert.True(team.GameObject.SiblingIndex > ui.Screen(UIModelName.Club).GameObject.SiblingIndex);
        team.Close(null);
        // A closed screen does not match even its own name, so IsSameUI also tells whether it is
        // open.
        Assert.False(team.IsSameUI(UIModelName.Team));
    }
}
