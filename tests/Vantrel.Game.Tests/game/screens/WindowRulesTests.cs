/*
 * Plays the interface with pointer clicks and keys and checks which window takes each input. Tests
 * start at the login screen or in a fresh career, open windows through UIShell or by clicking, and
 * then look at what is shown, what is in front and what was answered. Escape is followed through
 * message boxes, drop-downs, stacked windows and lists, where one press should affect just the
 * front-most thing. The later tests check the layout and state of single panels on the main,
 * advice and roster screens.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

/// <summary>The window behaves like a desktop game's: message boxes, tab rows and Escape, driven by pointer and keys.</summary>
public class WindowRulesTests
{
    private const string ClubName = "WindowRules";

    [Fact]
    public void The_title_quits_the_game_by_its_own_button()
    {
        using var shell = new ShellFixture();
        shell.RunUntil(() => shell.Shown(UIModelName.Login));
        // Read before the click, so that the change of the flag can be put down to the button.
        Assert.False(shell.Host.World.IsQuitting);
        shell.Click(shell.UI.GetUI(UIModelName.Login, UIManager.CanvasType.normal)!.GameObject.FindChild("Main/Buttons/Quit")!);
        Assert.True(shell.Host.World.IsQuitting);
    }

    [Fact]
    public void A_message_box_blocks_clicks_behind_it_stays_in_front_of_a_screen_opened_under_it_and_escape_answers_it()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);
        var answers = new List<UIDialogBtnStat>();
        // The callback appends each answer to the list, so the later comparisons prove which
        // button was answered, in what order, and that none was answered twice.
        UIShell.Dialog("Result", "3 : 1", UIDialogBtnStat.ok, answers.Add);
        shell.Host.Step();

        // The pointer goes to where Continue lies, but the box covers it. If the click fell
        // through, the next-day screen would open.
        shell.Click(main._btnContinue!.GameObject);
        Assert.False(shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));

        UIShell.ShowStack(UIModelName.PerGame, shell.Game.GetPlayerTeam()!.GetNextMatch(), true);
        var box = shell.Screen<UIDialog>(UIModelName.Dialog);
        // The last sibling is drawn in front: with four children the box must have index 3, even
        // though the match screen was opened after it.
        Assert.Equal(box.GameObject.Parent!.Children.Count - 1, box.GameObject.SiblingIndex);

        // Escape answers the box, the top-most thing, as its only button would, and reaches nothing under it.
        shell.PressKey(Key.Escape);
        Assert.Equal([UIDialogBtnStat.ok], answers);
        Assert.False(shell.Shown(UIModelName.Dialog));
        Assert.False(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
        Assert.True(shell.Shown(UIModelName.PerGame));

        // With two buttons Escape means cancel, while the box with a single button above was
        // answered with ok.
        UIShell.Dialog("Sign?", "Sign the sponsor?", UIDialogBtnStat.ok_cancel, answers.Add);
        shell.Host.Step();
        shell.PressKey(Key.Escape);
        Assert.Equal([UIDialogBtnStat.ok, UIDialogBtnStat.cancel], answers);
        Assert.False(shell.Shown(UIModelName.Dialog));
    }

    [Fact]
    public void A_message_box_asked_for_by_a_pop_up_shows_above_it_and_answers_to_the_pointer()
    {
        using var shell = new ShellFixture();
        shell.RunUntil(() => shell.Shown(UIModelName.Login));
        shell.Host.Step();
        shell.Press(UIModelName.Login, "Main/Buttons/Setting");
        var options = shell.Screen<UISetting>(UIModelName.Setting, UIManager.CanvasType.top);
        // Changing the currency without applying it leaves a pending change, which is why Cancel
        // asks before it closes the settings.
        options._currencyConfig!.Value = 2;

        shell.Click(options._btnCancel!.GameObject);
        var box = (UIDialog)shell.UI.GetUI(UIModelName.Dialog, UIManager.CanvasType.top)!;
        // The box must share the top canvas with the pop-up that asked for it; on the normal
        // canvas it would lie behind the settings.
        Assert.Same(shell.UI.GetCanvas(UIManager.CanvasType.top)!.GameObject, box.GameObject.Parent);
        Assert.Equal(box.GameObject.Parent!.Children.Count - 1, box.GameObject.SiblingIndex);
        Assert.True(options.GameObject.ActiveInHierarchy);

        shell.Click(box._btnConfirm!.GameObject);
        // Confirming drops the pending choice: the game still uses currency 0 although the
        // drop-down stood at 2.
        Assert.Equal(0, GameConst.CurrencyType());
        Assert.False(options.GameObject.ActiveInHierarchy);
        Assert.False(box.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_tab_row_keeps_exactly_one_tab_lit_and_its_page_shown()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        UIShell.ShowStack(UIModelName.PerGame, shell.Game.GetPlayerTeam()!.GetNextMatch(), false);
        shell.Host.Step();
        var pre = shell.Screen<UIPerGame>(UIModelName.PerGame);

        // Tab 3 comes twice in a row, because a click on the lit tab must leave it lit rather than
        // switch it off.
        foreach (var tab in new[] { 2, 3, 3, 1, 4 })
        {
            shell.Click(pre.AllToggles[tab].GameObject);
            // Gathers the indexes of the lit tabs and compares the whole list, so both no lit tab
            // and a second one would fail.
            Assert.Equal([tab], Enumerable.Range(0, pre.AllToggles.Length).Where(i => pre.AllToggles[i].IsOn));
            Assert.Equal(tab, pre.CurrentTab);
        }

        // The match screen is taken away first, so that the main screen's setting button is free
        // to use.
        UIShell.HideStack(UIModelName.PerGame);
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/GameSetting", UIManager.CanvasType.top);
        var settings = shell.Screen<UIGameSetting>(UIModelName.GameSetting, UIManager.CanvasType.top);
        foreach (var tab in new[] { 1, 1, 0 })
        {
            shell.Click(settings._btnTab[tab].GameObject);
            Assert.Equal([tab], Enumerable.Range(0, settings._btnTab.Length).Where(i => settings._btnTab[i].IsOn));
            // Here the pages are checked as well as the tabs: the one active page must have the
            // index of the lit tab.
            Assert.Equal([tab], Enumerable.Range(0, settings._tabContent.Length).Where(i => settings._tabContent[i].ActiveSelf));
        }
    }

    [Fact]
    public void Escape_closes_an_open_drop_down_first_and_the_next_click_still_counts()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/Setting", UIManager.CanvasType.top);
        var currency = shell.Screen<UISetting>(UIModelName.Setting, UIManager.CanvasType.top)._currencyConfig!;
        shell.Click(currency.GameObject);
        Assert.True(currency.IsExpanded);
        // Copied to a list of its own, so the comparison after Escape is with the earlier state
        // even if TopUI changes in place.
        var topScreens = shell.UI.TopUI.ToList();

        // Escape belongs to the open list first. The settings behind it stay open and the stack of
        // top screens is unchanged.
        shell.PressKey(Key.Escape);
        Assert.False(currency.IsExpanded);
        Assert.Equal(topScreens, shell.UI.TopUI);
        Assert.True(shell.Screen<UISetting>(UIModelName.Setting, UIManager.CanvasType.top).GameObject.ActiveInHierarchy);

        // The closed list must not swallow the next click: one click expands it again, and
        // choosing item 2 sets the value to 2.
        shell.Click(currency.GameObject);
        Assert.True(currency.IsExpanded);
        shell.Click(currency.Items[2].GameObject);
        Assert.Equal(2, currency.Value);
    }

    [Fact]
    public void Escape_closes_the_front_window_of_the_career_and_only_the_bare_main_screen_pauses()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);

        shell.Click(main._btnEmail!.GameObject);
        Assert.True(shell.Shown(UIModelName.Email));
        shell.PressKey(Key.Escape);
        Assert.False(shell.Shown(UIModelName.Email));
        Assert.False(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));

        shell.Click(main.GameObject.FindChild("Top/Money")!);
        var finance = shell.Screen<UIFinance>(UIModelName.FinanceReport);
        // Opens the budget window over the finance report, so that two Escapes are needed, one for
        // each window.
        shell.Click(finance._current!._budgetBtn!.GameObject);
        Assert.True(shell.Shown(UIModelName.FinanceBudget));
        shell.PressKey(Key.Escape);
        Assert.False(shell.Shown(UIModelName.FinanceBudget));
        Assert.True(shell.Shown(UIModelName.FinanceReport));
        shell.PressKey(Key.Escape);
        Assert.False(shell.Shown(UIModelName.FinanceReport));
        Assert.False(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));

        // Nothing is open over the main screen any more, so this Escape is the one that pauses.
        shell.PressKey(Key.Escape);
        Assert.True(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
        shell.Click(shell.Screen<UIPause>(UIModelName.Pause, UIManager.CanvasType.top)._btnResume!.GameObject);
        Assert.False(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
        Assert.Empty(shell.UI.TopUI);
    }

    [Fact]
    public void Talks_opens_on_a_click_says_when_none_is_pending_and_closes_on_the_next_click_or_Escape()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        // Removes talks the new career may hold, so the list is sure to show its empty message.
        shell.Game._dialogEventManager._dialogEvents.Clear();
        var talks = shell.Screen<UIGameMain>(UIModelName.GameMain)._dialogEventBtn!;
        var list = talks._panel!;

        shell.Click(talks.GameObject);
        Assert.True(list.GameObject.ActiveInHierarchy);
        Assert.True(list._empty!.ActiveSelf);
        Assert.Equal("No member is waiting for a talk.", list._empty.GetComponent<Vantrel.Engine.UI.Label>()!.Text);
        // Moves the pointer off the list and lets 60 steps pass, enough for a list opened by
        // hovering to show whether it would close.
        shell.Host.World.Input.Enqueue(InputEvent.Move(10, 10));
        shell.Host.Step(60);
        Assert.True(list.GameObject.ActiveInHierarchy, "a clicked list stays when the pointer leaves");

        shell.Click(talks.GameObject);
        Assert.False(list.GameObject.ActiveInHierarchy);

        var member = shell.Game.GetPlayerTeam()!.GetAllTeamMember()[0];
        // One waiting talk replaces the empty message with exactly one row when the list is opened
        // again.
        shell.Game._dialogEventManager.SendPotentialCome(member, member.GetUpgradeClaim());
        shell.Click(talks.GameObject);
        Assert.False(list._empty.ActiveSelf);
        Assert.Single(list._list!.GameObject.GetComponentsInChildren<UIDialogEventItem>());
        shell.PressKey(Key.Escape);
        Assert.False(list.GameObject.ActiveInHierarchy);
        // The key is used up by the list, so the pause screen does not open as it would on the
        // bare main screen.
        Assert.False(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
    }

    [Fact]
    public void A_players_advice_row_pulses_its_warning_once_and_then_lies_bare()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        var member = shell.Game.GetPlayerTeam()!.GetAllTeamMember()[0];
        shell.Game._dialogEventManager.SendPotentialCome(member, member.GetUpgradeClaim());

        // With a talk pending, Continue leads to the advice screen, where the member has a row
        // with a warning.
        shell.Click(shell.Screen<UIGameMain>(UIModelName.GameMain)._btnContinue!.GameObject);
        var row = shell.PendingDialogRow()!;
        var warning = row._warning!;
        Assert.True(warning.GameObject.ActiveInHierarchy);

        // Runs 180 steps, by which time the pulse must be over. The scale is checked too, since a
        // pulse stopped midway would leave the mark enlarged or shrunk.
        shell.Host.Step(60 * 3);
        Assert.False(warning.GameObject.ActiveSelf);
        Assert.Equal(System.Numerics.Vector3.One, warning.Transform.LocalScale);
        Assert.All(shell.Screen<UIGameAdvise>(UIModelName.GameAdvise).GameObject.GetComponentsInChildren<UIGameAdvisePlayer>(), r => Assert.False(r._warning!.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_standings_fold_to_their_caption_with_the_arrow_turned_and_unfold_to_the_full_list()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);
        // The panel that folds is the parent of the ranking list, so the list can be hidden while
        // the caption stays.
        var panel = (RectTransform)main.Ranking!.GameObject.Parent!.Transform;
        var full = panel.Rect;
        var top = panel.ScreenRect.YMax;

        shell.Click(main.HideItemBtn!.GameObject);
        Assert.True(main.StandingsFolded);
        // Only the height shrinks; the top edge keeps its screen position, so the panel folds
        // upwards to its caption.
        Assert.Equal((UIGameMain.FoldedStandingsHeight, top), (panel.Rect.Height, panel.ScreenRect.YMax));
        Assert.False(main.Ranking.GameObject.ActiveSelf);
        // Half a turn makes the arrow point the other way while folded.
        Assert.Equal(180f, main.HideItemBtn.Transform.LocalRotation);

        shell.Click(main.HideItemBtn.GameObject);
        Assert.False(main.StandingsFolded);
        Assert.Equal(full, panel.Rect);
        Assert.True(main.Ranking.GameObject.ActiveSelf);
        var view = ((RectTransform)main.Ranking.Transform).ScreenRect;
        var rows = main.Ranking._items.Where(i => i.GameObject.ActiveSelf).ToList();
        Assert.Equal(12, rows.Count);
        // Y is the lower edge of a row, so this catches rows hanging out below the list. Half a
        // unit is allowed for rounding.
        Assert.All(rows, r => Assert.True(r.ScreenRect.Y >= view.Y - 0.5f, "every row of a twelve-team league is inside the list"));
        Assert.DoesNotContain(shell.Warnings, w => w.StartsWith("Sprite not found", StringComparison.Ordinal));
    }

    [Fact]
    public void The_roster_cards_keep_a_long_endurance_row_inside_and_write_the_region_after_a_space()
    {
        using var shell = new ShellFixture();
        shell.ReachLeagueSelect(ClubName);
        shell.Press(UIModelName.LeagueSelect, "Confirm");
        var roster = shell.Screen<UITeamInit>(UIModelName.TeamInit);
        foreach (var card in roster._members)
        {
            // Twenty endurance cells per card make the row long enough to overflow if the cells
            // were not fitted to the strip.
            card._member!._data.endurance = 20;
        }

        // The cards do not follow the changed data by themselves here; they are filled again and
        // given one step to lay out before measuring.
        roster.ShowTeamMember();
        shell.Host.Step();

        foreach (var card in roster._members)
        {
            var status = card.GameObject.GetComponentInChildren<UITeamMemberStatus>()!;
            var strip = ((RectTransform)status._endurance!.Transform).ScreenRect;
            var cells = status._enduranceItems.Where(c => c.GameObject.ActiveSelf).ToList();
            Assert.Equal(20, cells.Count);
            // The right edge of each cell must lie within the strip, with half a unit allowed for
            // rounding.
            Assert.All(cells, c => Assert.InRange(c.ScreenRect.XMax, strip.X, strip.XMax + 0.5f));
            Assert.Contains(", ", card._nationName!.Text);
        }
    }
}
