/*
 * Plays the real game from the title screen on a headless host and checks what the screens, the
 * career data and the save file show after each step. Every test makes its own ShellFixture and
 * disposes it at the end, so no career carries over from one test to the next. Steps run in order:
 * a press fails unless its button is on a shown screen, so waits stand between presses wherever
 * the game needs frames to get there. Press calls the button itself, while Click sends the pointer
 * through the event system and can be stopped by a covering window.
 */
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

public class ShellFlowTests
{
    /// <summary>
    /// Compared unchanged with the main screen's label and the loaded club's data, so it has to be
    /// a name the game keeps exactly as given.
    /// </summary>
    private const string ClubName = "VantrelEsports";

    [Fact]
    public void A_career_runs_from_the_title_through_days_a_match_a_save_and_back_into_the_saved_career()
    {
        using var shell = new ShellFixture();
        // The splash is left to run out by itself here; ReachLeagueSelect skips it by setting
        // _closeSplash.
        shell.RunUntil(() => shell.Shown(UIModelName.Splash));
        shell.RunUntil(() => shell.Shown(UIModelName.Login));
        shell.Host.Step();
        var login = shell.Screen<UILogin>(UIModelName.Login);
        // With a fresh data folder there is nothing to continue, so New Game is hidden and Enter
        // founds a club. Once a save exists, the same Enter button loads it, as the end of this
        // test shows.
        Assert.False(login._btnNewGame!.GameObject.ActiveSelf);
        Assert.Equal("Start Game", login._enterCaption!.Text);

        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        Assert.True(shell.Shown(UIModelName.CreateClub));
        shell.FoundClub(ClubName);
        Assert.True(shell.Shown(UIModelName.LoginLoading));
        shell.RunUntil(() => shell.Shown(UIModelName.LeagueSelect));
        var select = shell.Screen<UILeagueSelect>(UIModelName.LeagueSelect);
        Assert.Equal(3, select.OfferedLeagues.Count);
        // Picks a league explicitly, where ReachRoster confirms whichever one is selected when the
        // screen opens.
        shell.Press(UIModelName.LeagueSelect, "Leagues/League1");
        Assert.Equal(1, select.Selected);
        shell.Press(UIModelName.LeagueSelect, "Confirm");

        Assert.True(shell.Shown(UIModelName.TeamInit));
        // The settings window opens over the roster on the top canvas, so the layer must be
        // passed; the default looks on the normal one.
        Assert.True(shell.Shown(UIModelName.GameSetting, UIManager.CanvasType.top));
        shell.Press(UIModelName.GameSetting, "Panel/Buttons/OK", UIManager.CanvasType.top);
        shell.ConfirmRoster();
        Assert.True(shell.Shown(UIModelName.GameMain));
        var team = shell.Game.GetPlayerTeam()!;
        Assert.Equal(3, team.GetCurrentLeague()!.Const.level);
        Assert.Equal(ClubName, shell.Screen<UIGameMain>(UIModelName.GameMain)._myClub!.Text);

        var start = shell.Game.CurrentDate;
        // The unread welcome mail is dealt with inside Continue, which answers mail and dialogs
        // and presses the button again until none is left.
        shell.Continue();
        Assert.True(shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        // The condition also holds when the day screen closes without a match, so that kind of
        // stop comes back to the loop below, which continues the career until the pre-match screen
        // shows.
        shell.RunDaysUntil(() => shell.Shown(UIModelName.PerGame) || !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        while (!shell.Shown(UIModelName.PerGame))
        {
            // Mail that waits for an answer (the first sponsor offers) stops the days; the mailbox answers it.
            shell.Continue();
            shell.RunDaysUntil(() => shell.Shown(UIModelName.PerGame) || !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        }
        Assert.True(shell.Game.CurrentDate > start.AddDays(2));
        var match = shell.Screen<UIPerGame>(UIModelName.PerGame).Match!;
        // Only the calendar days are compared, so a time of day in either value does not matter.
        Assert.Equal(shell.Game.CurrentDate.Date, match.date.Date);

        shell.Press(UIModelName.PerGame, "Start");
        // The line-up tab: each side's five starters in the first five places, whatever the roster's length.
        var lineup = shell.Screen<UIPerGame>(UIModelName.PerGame)._MOBAChoosePerson!;
        foreach (var list in new[] { lineup._playerList1!, lineup._playerList2! })
        {
            // Inactive rows are left out, so the check counts only the places the player sees.
            var rows = list.GameObject.FindChild("Viewport/Content")!.Children.Where(r => r.ActiveSelf).ToList();
            // Rows are 56 apart, from 0 down to -224 for the fifth. Sorting ascending and
            // reversing gives top to bottom, so the order of the children does not matter, but a
            // sixth active row or a gap fails.
            Assert.Equal([0f, -56f, -112f, -168f, -224f], rows.Select(r => ((RectTransform)r.Transform).AnchoredPosition.Y).Order().Reverse());
        }
        // The series length is not fixed: the loop runs until the match reports its end. The
        // counter starts at 1 so that it equals the number of games recorded after each round.
        for (var game = 1; !match.IsEnd; game++)
        {
            if (game > 1)
            {
                // The next game of the series has its own pre-match and ban/pick.
                shell.Continue();
                Assert.True(shell.Shown(UIModelName.PerGame));
                shell.Press(UIModelName.PerGame, "Start");
            }
            // Three more presses (1, 2, 3) after the one already made: four Starts in each game
            // lead from the pre-match screen to ban/pick.
            for (var press = 1; press < 4; press++)
            {
                shell.Press(UIModelName.PerGame, "Start");
            }
            // The logged errors serve as the failure message, so a screen that did not open shows
            // its cause.
            Assert.True(shell.Shown(UIModelName.BanPicksiMulation), string.Join("\n", shell.Errors));
            shell.Press(UIModelName.BanPicksiMulation, "Bottom/Step");
            // The second Step may only come once the phase reports ready, which takes a varying
            // number of frames.
            shell.RunUntil(() => shell.Screen<UIHeroBanPick>(UIModelName.BanPicksiMulation).Phase!.Ready);
            shell.Press(UIModelName.BanPicksiMulation, "Bottom/Step");
            Moba.View.MatchSceneWalk.WaitForTicks(shell);
            Moba.View.MatchSceneWalk.FinishAtOnce(shell);
            // Played by the simulation: every game so far left its record file.
            Assert.Equal(game, match.result.history.Count);
            Assert.Equal(game, match.ReplayFile.Count);
            Moba.View.MatchSceneWalk.Press(shell, "Overlays/Result/Panel/Finish");
            // The match scene has to be unloaded before the next round, which starts from the main
            // screen's Continue button.
            shell.RunUntil(() => !MobaScene.IsLoaded(shell.Host.World));
            Assert.False(shell.Shown(UIModelName.PerGame));
            Assert.False(shell.Shown(UIModelName.BanPicksiMulation));
        }
        // Press bypasses the event system, so without this check a match that left it disabled
        // would go unnoticed here.
        Assert.True(Vantrel.Engine.Scene.GameObject.Find(UIManager.EventSystemName)!.GetComponent<EventSystem>()!.Enabled);

        var matchDay = shell.Game.CurrentDate;
        shell.Continue();
        shell.RunDaysUntil(() => shell.Game.CurrentDate > matchDay);
        // The date can move on while the day screen is still running, so its Manager button is
        // pressed to return to the main screen.
        shell.Press(UIModelName.NextDay, "Body/Manager", UIManager.CanvasType.top);
        shell.RunUntil(() => !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        Assert.True(shell.Screen<UIGameMain>(UIModelName.GameMain)._btnContinue!.Interactable);

        shell.Press(UIModelName.GameMain, "Top/Setting");
        Assert.True(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
        shell.Press(UIModelName.Pause, "Panel/Save", UIManager.CanvasType.top);
        shell.RunUntil(() => !shell.Shown(UIModelName.SaveLoadProgress, UIManager.CanvasType.top));
        // Read after the save is written; loading must bring back exactly this date.
        var savedDate = shell.Game.CurrentDate;
        Assert.NotNull(shell.Manager._saveSystem!._saveInfo);

        // Kept from before the exit so that the check after loading can compare references: the
        // very same object must be in use, not an equal copy.
        var achievements = shell.Game._achivementManager.AllAchievements;

        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/ExitToMenu", UIManager.CanvasType.top);
        Assert.True(shell.Shown(UIModelName.Login));
        Assert.False(shell.Shown(UIModelName.GameMain));
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.RunUntil(() => shell.Shown(UIModelName.GameMain));
        Assert.Equal(savedDate, shell.Game.CurrentDate);
        // Assert.Same would also pass for two nulls, so null is ruled out first.
        Assert.NotNull(achievements);
        Assert.Same(achievements, shell.Game._achivementManager.AllAchievements);
        Assert.Equal(ClubName, shell.Game.GetPlayerClub()!._data.name);
        // Covers the log since the fixture was built, so an error at any earlier step fails the
        // test here.
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_league_choice_names_and_dates_the_first_season_as_its_league_screen_then_shows_it()
    {
        using var shell = new ShellFixture();
        shell.ReachLeagueSelect(ClubName);
        // Copied before Confirm, while the league choice is still open, to compare with the
        // competition screen later.
        var chosen = shell.Screen<UILeagueSelect>(UIModelName.LeagueSelect)._detail!._time!.Text;
        shell.Press(UIModelName.LeagueSelect, "Confirm");
        shell.ConfirmRoster();

        var start = shell.Game.CurrentDate;
        shell.Continue();
        shell.RunUntil(() => shell.Game.CurrentDate > start);
        shell.Press(UIModelName.NextDay, "Body/Manager", UIManager.CanvasType.top);
        shell.RunUntil(() => !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        // A save put off while the previous one was still being written starts once the writer is free, and its
        // progress window covers the main screen: how long the writer takes is the machine's, so the test waits
        // for no save to be running or waiting, whatever the frame count.
        shell.SettleSaves();
        shell.AnswerMailbox();
        // Answering mail steps frames in which another save can begin, so the wait is repeated
        // before the pointer click, which a progress window would catch.
        shell.SettleSaves();
        shell.Click(shell.Screen<UIGameMain>(UIModelName.GameMain).MainButtons["competition"].GameObject);

        // The limit of 10 frames makes a click that missed fail quickly instead of running through
        // the default 20,000.
        shell.RunUntil(() => shell.Shown(UIModelName.CompetitionDetail), 10);
        var header = shell.Screen<UICompetitionDetail>(UIModelName.CompetitionDetail)._home!._cpDate!.Text;
        Assert.StartsWith("2020, S1\n", chosen);
        // The same text on one line: "2020, S1", a line break and the dates become "2020, S1", two
        // spaces and the dates.
        Assert.Equal(chosen.Replace("\n", "  "), header);
    }

    /// <summary>
    /// The old save outlives the confirmed question, the founding and a retreat from the league
    /// choice; confirming the league deletes it, before the roster is confirmed.
    /// </summary>
    [Fact]
    public void A_new_game_over_a_save_asks_first_and_keeps_the_save_until_the_new_club_is_placed()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/Save", UIManager.CanvasType.top);
        shell.RunUntil(() => !shell.Shown(UIModelName.SaveLoadProgress, UIManager.CanvasType.top));
        var slot = SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName);
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/ExitToMenu", UIManager.CanvasType.top);

        shell.Press(UIModelName.Login, "Main/Buttons/NewGame");
        shell.PressDialog("Cancel");
        Assert.True(shell.Shown(UIModelName.Login));
        shell.Press(UIModelName.Login, "Main/Buttons/NewGame");
        shell.PressDialog("Confirm");
        // FoundClub looks at the screen's current step, so it works whether the screen opens on
        // the name or past it.
        shell.FoundClub(ClubName);
        shell.RunUntil(() => shell.Shown(UIModelName.LeagueSelect));
        Assert.True(File.Exists(slot));

        shell.Press(UIModelName.LeagueSelect, "Back");
        shell.PressDialog("Confirm");
        Assert.True(shell.Shown(UIModelName.Login));
        Assert.True(File.Exists(slot));

        shell.Press(UIModelName.Login, "Main/Buttons/NewGame");
        shell.PressDialog("Confirm");
        shell.FoundClub(ClubName);
        shell.RunUntil(() => shell.Shown(UIModelName.LeagueSelect));
        shell.Press(UIModelName.LeagueSelect, "Confirm");
        Assert.False(File.Exists(slot));
        shell.ConfirmRoster();
        Assert.True(shell.Shown(UIModelName.GameMain));
    }

    [Fact]
    public void A_typed_space_is_left_out_with_a_word_under_the_field_and_a_second_founding_starts_from_an_empty_name()
    {
        using var shell = new ShellFixture();
        shell.Manager._closeSplash = true;
        shell.RunUntil(() => shell.Shown(UIModelName.Login));
        shell.Host.Step();
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        var create = shell.Screen<UICreateClub>(UIModelName.CreateClub);
        var error = create._nameError!.GetComponent<Vantrel.Engine.UI.Label>()!;
        // Sends one typed character per frame through the input queue, so the field handles each
        // as a keystroke; setting Text directly would not test that.
        void Type(string text)
        {
            foreach (var letter in text)
            {
                shell.Host.World.Input.Enqueue(Vantrel.Engine.Input.InputEvent.Typed(letter.ToString()));
                shell.Host.Step();
            }
        }

        Type("Bravo ");
        // The sixth character, the space, is dropped: the text stays "Bravo" and the message
        // appears, while the step stays 1.
        Assert.Equal(("Bravo", true, UIText.GetText(UICreateClub.NoSpacesKey)), (create._name!.Text, create._nameError.ActiveSelf, error.Text));
        Assert.Equal(1, create.step);
        Type("Owls");
        Assert.Equal("BravoOwls", create._name.Text);
        // The first click leaves the name step and the second founds the club.
        shell.Click(create._btnOK!.GameObject);
        shell.Click(create._btnOK.GameObject);
        shell.RunUntil(() => shell.Shown(UIModelName.LeagueSelect));
        shell.Press(UIModelName.LeagueSelect, "Back");
        shell.PressDialog("Confirm");

        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        // The reference from the first founding is still valid because the screen is reused, so
        // its step and text must have been reset on opening.
        Assert.Equal((1, string.Empty), (create.step, create._name.Text));
        Assert.True(create._infoPanel!.ActiveSelf);
        Type("Gamma");
        shell.Click(create._btnOK.GameObject);
        shell.Click(create._btnOK.GameObject);
        shell.RunUntil(() => shell.Shown(UIModelName.LeagueSelect));
        Assert.Equal("Gamma", shell.Game._newData.clubName);
    }

    [Fact]
    public void The_career_settings_show_the_running_careers_values_at_every_opening_and_ok_writes_them()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/GameSetting", UIManager.CanvasType.top);
        var settings = shell.Screen<UIGameSetting>(UIModelName.GameSetting, UIManager.CanvasType.top);
        var panel = settings._tabContent[0].GetComponent<UIGameSettingEmailEnable>()!;
        var row = panel._emailEnableItems.First(r => r.Name == nameof(EmailType.MatchPreAnalyze));
        // The toggle is the reverse of the stored setting: off means the mail is enabled. Turning
        // it on and pressing OK therefore makes GetEmailEnable return false.
        Assert.False(panel.Toggle(row)!.IsOn);
        panel.Toggle(row)!.IsOn = true;
        shell.Press(UIModelName.GameSetting, "Panel/Buttons/OK", UIManager.CanvasType.top);
        Assert.False(shell.Game.GameSetting.GetEmailEnable(EmailType.MatchPreAnalyze));

        // Changes the value while the window is closed; the toggle was left on, so finding it off
        // afterwards proves that opening reads the career again.
        shell.Game.GameSetting.SetEmailEnable(EmailType.MatchPreAnalyze, true);
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/GameSetting", UIManager.CanvasType.top);
        Assert.False(panel.Toggle(row)!.IsOn);
    }

    [Fact]
    public void Club_requests_can_be_switched_off_or_answered_with_later_and_then_never_hold_the_career()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        shell.Click(shell.Screen<UIGameMain>(UIModelName.GameMain)._btnSetting!.GameObject);
        shell.Click(shell.Screen<UIPause>(UIModelName.Pause, UIManager.CanvasType.top)._btnGameSetting!.GameObject);
        var settings = shell.Screen<UIGameSetting>(UIModelName.GameSetting, UIManager.CanvasType.top);
        var frame = ((Vantrel.Engine.UI.RectTransform)settings.GameObject.FindChild("Panel")!.Transform).ScreenRect;
        // Opens the tab first so that its rows are on screen, checks that the row lies within the
        // window's top and bottom edges, then clicks its toggle with the pointer.
        void Switch(int tab, EmailType type)
        {
            shell.Click(settings._btnTab[tab].GameObject);
            var panel = settings._tabContent[tab].GetComponent<UIGameSettingEmailPanel>()!;
            var row = panel._emailEnableItems.First(r => r.Name == type.ToString());
            var rect = ((Vantrel.Engine.UI.RectTransform)row.Transform).ScreenRect;
            Assert.True(rect.Y >= frame.Y && rect.YMax <= frame.YMax, type + " lies inside the settings window");
            // The key comes from the enum name in capitals: Communication_Trade gives
            // EMAIL_COMMUNICATION_TRADE.
            Assert.Equal(UIText.GetText("STRINGS.UI.UIGAMESETTING.EMAIL_" + type.ToString().ToUpperInvariant()), row.GetComponentInChildren<Vantrel.Engine.UI.Label>()!.Text);
            shell.Click(panel.Toggle(row)!.GameObject);
        }
        // The first tab suppresses a request's mail altogether, while the second lets it arrive
        // already put off; the checks below tell the two apart.
        Switch(0, EmailType.Communication_Trade);
        Switch(1, EmailType.Communication_Train);
        shell.Click(settings._btnOK!.GameObject);

        var store = shell.Game._emailManager;
        // The sender has to be a club other than the player's own.
        var club = shell.Game._club.Keys.First(id => id != shell.Game.GetPlayerClub()!._data.id);
        var trade = new EMCommunication.CommunicationTrade { _club = club, _time = 5 };
        var train = new EMCommunication.CommunicationTrain { _club = club, _time = 5 };
        store.SendCommunicationTrade(trade);
        store.SendCommunicationTrain(train);

        Assert.DoesNotContain(store._email, m => m.tpye == EmailType.Communication_Trade);
        var invitation = store._email.Single(m => m.tpye == EmailType.Communication_Train);
        Assert.False(invitation.WaitsForAnswer);
        // The invitation is delivered once and stays undecided, yet does not wait for an answer,
        // so it cannot stop the days.
        Assert.Equal(EMCommunication.CommunicationTrainState.Waiting, train._state);
        Assert.DoesNotContain(store._email, m => m.WaitsForAnswer);
    }

    [Fact]
    public void Options_apply_at_once_and_a_confirmed_cancel_restores_them()
    {
        using var shell = new ShellFixture();
        shell.RunUntil(() => shell.Shown(UIModelName.Login));
        shell.Host.Step();
        shell.Press(UIModelName.Login, "Main/Buttons/Setting");
        var options = shell.Screen<UISetting>(UIModelName.Setting, UIManager.CanvasType.top);
        Assert.Equal(1, shell.Host.World.Preferences.GetInt(GameConst.AutoSaveKey));
        Assert.Equal(1, options._autoSavesConfig!.Value);
        // Nothing has been changed yet, so Cancel closes the window without asking.
        shell.Press(UIModelName.Setting, "Panel/Buttons/Cancel", UIManager.CanvasType.top);
        Assert.False(shell.Shown(UIModelName.Setting, UIManager.CanvasType.top));

        shell.Press(UIModelName.Login, "Main/Buttons/Setting");
        options._music!.Value = 0.257f;
        // The percentage is cut, not rounded: 0.257 gives 25.7, shown as 25%.
        Assert.Equal("25%", options._musicValue!.Text);
        options._currencyConfig!.Value = 2;
        // The new currency is in force before any OK, which is why Cancel has to undo it.
        Assert.Equal(2, GameConst.CurrencyType());
        shell.Press(UIModelName.Setting, "Panel/Buttons/Cancel", UIManager.CanvasType.top);
        shell.PressDialog("Confirm");
        Assert.Equal(0, GameConst.CurrencyType());
        // The fallback of 0 differs from the expected 0.5, so a missing entry cannot pass for a
        // restored one.
        Assert.Equal(0.5f, VantrelGame.Game.Setting!.GetFloat(VantrelFramework.Runtime.Constant.Setting.MusicVolume, 0f));
        Assert.False(shell.Shown(UIModelName.Setting, UIManager.CanvasType.top));
    }
}
