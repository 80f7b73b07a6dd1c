/*
 * Drives the ban/pick screen through a running game shell, from founding a club to the finished
 * match, and checks both what the screen shows and what the phase behind it records. ReachPreMatch
 * brings a new shell to the first match's pre-match screen, and OpenBanPick moves on from there,
 * so a test that needs the ban/pick calls them in that order. The tests then press buttons by
 * path, let frames run until the phase waits or is ready, and read the phase object the screen
 * holds. The settings test goes through the pre-match editors and a save first, and opens the
 * ban/pick last.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

public class BanPickScreenTests
{
    private const UIModelName Screen = UIModelName.BanPicksiMulation;

    /// <summary>
    /// Blue takes half of the sixteen steps by hand: three bans and five picks make the eight
    /// heroes in `chosen`. The rest of the test follows those heroes through a swap and a skill
    /// change into the record of the played match.
    /// </summary>
    [Fact]
    public void A_hand_phase_through_the_dialog_and_a_swap_start_one_game_played_with_exactly_the_chosen_heroes()
    {
        using var shell = new ShellFixture();
        var match = ReachPreMatch(shell);
        OpenBanPick(shell);
        var screen = shell.Screen<UIHeroBanPick>(Screen);
        var phase = screen.Phase!;
        shell.Press(Screen, "Bottom/Hand");
        Assert.Equal(BPStepType.Hand, shell.Game._bpStep);
        var chosen = new List<int>();
        while (true)
        {
            // Red's steps pass inside this wait, so the loop body runs for blue's turns alone, and
            // Ready is its way out.
            shell.RunUntil(() => phase.WaitsForPlayer || phase.Ready);
            if (phase.Ready)
            {
                break;
            }
            var select = screen._dialog!._select!;
            Assert.True(screen._dialog.GameObject.ActiveInHierarchy);
            // Nothing is confirmed before a tile is chosen.
            var steps = phase.StepsDone;
            shell.Press(Screen, "Center/Dialog/Yes");
            Assert.Equal(steps, phase.StepsDone);
            Assert.True(phase.WaitsForPlayer);
            var tile = select.Tiles.First(t => t.GetComponent<Button>()!.Interactable);
            tile.GetComponent<Button>()!.Press();
            // The hero is read before Yes is pressed, because confirming resets the selection to
            // -1. Which of the two data properties holds it depends on whether the step is a pick
            // or a ban.
            var hero = phase.State == BPState.Pick ? select.PickData!.id : select.BanData!.id;
            shell.Press(Screen, "Center/Dialog/Yes");
            Assert.Equal(-1, select.Num);
            Assert.True(phase.IsHeroPicked(hero));
            chosen.Add(hero);
        }
        Assert.Equal(16, phase.StepsDone);
        Assert.Equal(8, chosen.Count);
        // `chosen` is in step order while BlueData is in member order, so both sides are sorted
        // before comparing. What remains of `chosen` after the picks are taken out must be blue's
        // bans.
        Assert.Equal(chosen.Where(h => phase.BlueData.Any(d => d.hero == h)).Order(), phase.BlueData.Select(d => d.hero).Order());
        Assert.Equal(chosen.Except(phase.BlueData.Select(d => d.hero)).Order(), phase.BanBlue.Order());

        // The swap controls appear some frames after the last step, so the test waits for the
        // button before pressing it.
        shell.RunUntil(() => shell.Screen<UIHeroBanPick>(Screen).ChangedHeroBtn!.GameObject.ActiveSelf);
        shell.Press(Screen, "Bottom/Swap");
        // Both heroes are noted before the swap, since BlueData changes with it. Change on row 0
        // followed by Choose on row 2 must leave the two heroes in each other's place, so the
        // expected pair is reversed.
        var (top, mid) = (phase.BlueData[0].hero, phase.BlueData[2].hero);
        shell.Press(Screen, "Swap/Panel/0/Change");
        shell.Press(Screen, "Swap/Panel/2/Choose");
        Assert.Equal((mid, top), (phase.BlueData[0].hero, phase.BlueData[2].hero));
        shell.Press(Screen, "Swap/Panel/Close");
        // The skill list of a row: the member's skills for his hero; a choice is the skill he takes into the game.
        var member = phase.BlueData[0];
        var skills = member.member.GetHeroSkill(member.hero);
        shell.Press(Screen, "Blue/Rows/0/ChangeSkill");
        Assert.True(screen.ShowSkillPanel!.GameObject.ActiveSelf);
        Assert.Equal(skills.Count, screen.ShowSkillPanel._heroSkills.Count(t => t.GameObject.ActiveSelf));
        // The chosen skill's tile has no select button; another one is chosen.
        var other = skills.FindLastIndex(s => s.index != member.skill);
        if (other >= 0)
        {
            screen.ShowSkillPanel._heroSkills[other]._selectBtn!.Press();
            shell.Host.Step();
            // `member` was fetched before the press, so this also relies on the choice being
            // written into that same row object.
            Assert.Equal(skills[other].index, member.skill);
            Assert.False(screen.ShowSkillPanel.GameObject.ActiveSelf);
        }
        Assert.Equal("Start match", screen._stepBtn!.GameObject.FindChild("Text")!.GetComponent<Label>()!.Text);

        shell.Press(Screen, "Bottom/Step");
        Moba.View.MatchSceneWalk.WatchAndLeave(shell);
        Assert.False(shell.Shown(Screen));
        Assert.Single(match.result.history);
        var record = MobaGameRecord.ReadRecord(match.ReplayFile[^1])!;
        // The record keeps heroes by side number: 0 for Team1 and 1 for the other team. If the
        // player's team is not Team1, blue is read from side 1 and red from side 0.
        var blueSide = match.Team1!.IsPlayerTeam() ? 0 : 1;
        // The sequences are compared in order, so a hero handed to the wrong member fails here
        // even if the set of five is right. This is what proves that the swap reached the game.
        Assert.Equal(phase.BlueData.Select(d => d.hero), record.HeroesOf(blueSide)!);
        Assert.Equal(phase.RedData.Select(d => d.hero), record.HeroesOf(1 - blueSide)!);
        Assert.All(phase.BlueData.Concat(phase.RedData), d => Assert.Equal(d.skill, d.member.mobaGameUseHeroSkillIndex));
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Besides the ban headers, this follows one pick of a hero the member has no level in: the
    /// warning while it is selected, skill 0 once it is taken, and the empty skill list afterwards.
    /// </summary>
    [Fact]
    public void A_hand_phase_counts_each_sides_bans_hides_the_count_it_waits_on_and_warns_of_a_hero_the_member_never_played()
    {
        using var shell = new ShellFixture();
        ReachPreMatch(shell);
        OpenBanPick(shell);
        var screen = shell.Screen<UIHeroBanPick>(Screen);
        var phase = screen.Phase!;
        // The day's progress bar lies over the screen until it has gone.
        shell.RunUntil(() => !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        shell.Press(Screen, "Bottom/Hand");
        var headers = new List<string>();
        var unknownPicked = false;
        // Blue acts in fewer steps than the phase has, so the step count is just a ceiling that
        // keeps a stuck phase from looping without end.
        for (var step = 0; step < BanPickSteps.StepCount; step++)
        {
            shell.RunUntil(() => phase.WaitsForPlayer || phase.Ready);
            if (phase.Ready)
            {
                break;
            }
            // The screen draws the step on its next frame, and the dialog's grid is laid out on the frame after it opens.
            shell.Host.Step(2);
            // On the player's own turn no countdown is drawn, so the time text must be empty.
            Assert.Equal(string.Empty, screen._timeText!.Text);
            var select = screen._dialog!._select!;
            // Taken heroes have tiles that cannot be pressed, so they are filtered out here. The
            // pool lists the strongest first, which makes tiles[0] the strongest free hero.
            var tiles = select.Tiles.Where(t => t.GetComponent<Button>()!.Interactable).ToList();
            if (phase.State == BPState.Ban)
            {
                headers.Add(screen._textBlue!.Text);
                shell.Click(tiles[0]);
                // A tile is named after its index in the list, and Num holds the index of the
                // selected tile, so equal values show that the click landed on the intended tile.
                Assert.Equal(tiles[0].Name, select.Num.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            else
            {
                Assert.Equal("Pick", screen._textBlue!.Text);
                // The first pick takes a hero the member never played, the others his strongest free one.
                var row = phase.BlueData[phase.currentMemberIndex];
                var tile = unknownPicked ? tiles[0] : UnplayedInView(shell, screen, tiles);
                shell.Click(tile);
                Assert.Equal(tile.Name, select.Num.ToString(System.Globalization.CultureInfo.InvariantCulture));
                if (!unknownPicked && select.PickData!.level == 0)
                {
                    Assert.Contains(row.member._data.nickName + " has never played", screen._tips!.Text);
                    unknownPicked = true;
                }
            }
            shell.Press(Screen, "Center/Dialog/Yes");
        }
        // The count belongs to a round of bans, not to the whole phase: the first round gives two
        // headers and the later one starts again, so the third ban reads 1 of 1 and not 3 of 3.
        Assert.Equal(["Ban 1 of 2", "Ban 2 of 2", "Ban 1 of 1"], headers);
        Assert.True(unknownPicked);
        // Level 0 marks the member who got the unplayed hero. The assertion before this ensures
        // that such a pick was made, since an index of -1 would throw on the next line.
        var unknown = phase.BlueData.FindIndex(d => d.member.GetHeroSkillLevel(d.hero) == 0);
        Assert.Equal(0, phase.BlueData[unknown].skill);
        shell.RunUntil(() => screen.ChangedHeroBtn!.GameObject.ActiveSelf);
        shell.Press(Screen, "Blue/Rows/" + unknown + "/ChangeSkill");
        var empty = screen.ShowSkillPanel!._empty!;
        Assert.True(empty.GameObject.ActiveInHierarchy);
        Assert.Contains("plays it without one", empty.Text);
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// The help lies on the top canvas and the ban/pick beneath it, so one press of Escape must be
    /// used up by the help and leave the screen below open.
    /// </summary>
    [Fact]
    public void The_restraint_button_opens_the_help_over_the_ban_pick_and_escape_closes_only_the_help()
    {
        using var shell = new ShellFixture();
        ReachPreMatch(shell);
        OpenBanPick(shell);
        var screen = shell.Screen<UIHeroBanPick>(UIModelName.BanPicksiMulation);

        // The screen takes input once its opening has played.
        shell.Host.Step(120);
        shell.Click(screen._restraintBtn!.GameObject);
        Assert.True(shell.Shown(UIModelName.HeroSkillRestraint, UIManager.CanvasType.top));

        shell.PressKey(Vantrel.Engine.Input.Key.Escape);
        Assert.False(shell.Shown(UIModelName.HeroSkillRestraint, UIManager.CanvasType.top));
        Assert.True(shell.Shown(UIModelName.BanPicksiMulation));
    }

    /// <summary>
    /// Lets the automatic phase run halfway at its own pace, then finishes it with the step button,
    /// and checks that one game results.
    /// </summary>
    [Fact]
    public void The_automatic_button_runs_every_step_on_its_counts_and_skip_mid_phase_finishes_at_once()
    {
        using var shell = new ShellFixture();
        var match = ReachPreMatch(shell);
        OpenBanPick(shell);
        var screen = shell.Screen<UIHeroBanPick>(Screen);
        var phase = screen.Phase!;
        shell.Press(Screen, "Bottom/Auto");
        Assert.Equal(BPStepType.FullAuto, shell.Game._bpStep);
        var start = shell.Host.World.Clock.Time;
        shell.RunUntil(() => phase.StepsDone == 8);
        // Each step must take at least 3 on the world clock, so eight steps need 24 or more. A
        // phase that rushed through them would fail here.
        Assert.True(shell.Host.World.Clock.Time - start >= 8 * 3);
        // Text keys begin with STRINGS, so finding that word in the tips would mean a key was
        // shown in place of its text.
        Assert.False(shell.Screen<UIHeroBanPick>(Screen)._tips!.Text.Contains("STRINGS", StringComparison.Ordinal));
        // While the phase runs, this button completes it: the eight steps still open are done by
        // the time the press returns. Once the phase is ready, the same button starts the match.
        shell.Press(Screen, "Bottom/Step");
        Assert.True(phase.Ready);
        Assert.Equal(16, phase.StepsDone);
        shell.RunUntil(() => screen.ChangedHeroBtn!.GameObject.ActiveSelf);
        shell.Press(Screen, "Bottom/Step");
        // The press before has already started the match. Calling StartGame again shows that a
        // repeated start adds no second game, as the single history entry below confirms.
        screen.StartGame();
        Moba.View.MatchSceneWalk.WatchAndLeave(shell);
        Assert.Single(match.result.history);
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Edits the ban and pick lists on the pre-match screen, saves, returns to the menu and loads,
    /// then plays a custom automatic phase to see the lists used. The lists are compared before and
    /// after loading with the same expected values.
    /// </summary>
    [Fact]
    public void Settings_edits_are_kept_in_the_team_across_a_save_and_the_custom_phase_takes_them()
    {
        using var shell = new ShellFixture();
        ReachPreMatch(shell);
        // Three presses of the start button bring the pre-match screen to the tab that holds the
        // ban/pick settings.
        for (var press = 0; press < 3; press++)
        {
            shell.Press(UIModelName.PerGame, "Start");
        }
        var perGame = shell.Screen<UIPerGame>(UIModelName.PerGame);
        var settings = perGame._MOBABPSetting!;
        Assert.True(settings.GameObject.ActiveInHierarchy);
        Assert.True(settings._mask!.ActiveSelf);
        // The lists stay readable under the mask, which says why they cannot be edited.
        Assert.True(settings._mask.GetComponent<Image>()!.Color.A < 1f);
        Assert.Equal(UIText.GetText("STRINGS.UI.MOBA_BP.LISTSUNUSED"), settings._mask.FindChild("Text")!.GetComponent<Label>()!.Text);
        settings._customAuto!.InternalToggle();
        Assert.Equal(BPStepType.CustomAuto, shell.Game._bpStep);
        Assert.False(settings._mask.ActiveSelf);

        shell.Press(UIModelName.PerGame, "Content/BP/Info/Bans/Edit");
        // The team's template fills the list; a full list takes no hero until a slot is emptied.
        for (var slot = 0; slot < HeroSelect.Slots; slot++)
        {
            shell.Press(UIModelName.PerGame, "Content/BP/BanEditor/Slots/S" + slot);
        }
        var items = Items(settings._heroBan!.GameObject);
        var bans = items.Take(3).Select(HeroIcon.HeroOf).ToList();
        foreach (var item in items.Take(3))
        {
            item.GetComponent<Button>()!.Press();
        }
        // The second slot emptied in place, then refilled by the next hero clicked.
        shell.Press(UIModelName.PerGame, "Content/BP/BanEditor/Slots/S1");
        items[3].GetComponent<Button>()!.Press();
        // Worked through: heroes A, B, C fill the first slots, emptying S1 leaves A, none, C, and
        // clicking D gives A, D, C. The expected list is changed in the same place.
        bans[1] = HeroIcon.HeroOf(items[3]);
        shell.Press(UIModelName.PerGame, "Content/BP/BanEditor/Confirm");
        Assert.True(settings._customPanel!.ActiveSelf);

        shell.Press(UIModelName.PerGame, "Content/BP/Info/Members/Viewport/Content/0/Edit");
        // Picks close up when one is removed, so pressing slot 0 again and again empties the whole
        // list. Ban slots are emptied in place, which is why the loop above has to visit each
        // slot.
        for (var slot = 0; slot < HeroSelectPick.MaxPicks; slot++)
        {
            shell.Press(UIModelName.PerGame, "Content/BP/PickEditor/Slots/S0");
        }
        Assert.All(shell.Game.GetPlayerTeam()!._data.getTopPickList, h => Assert.Equal(0, h));
        var pool = Items(settings._playerHeroPick!.GameObject);
        var picks = pool.Take(3).Select(HeroIcon.HeroOf).ToList();
        foreach (var item in pool.Take(3))
        {
            item.GetComponent<Button>()!.Press();
        }
        // Removing the first of three picks moves the others forward, so picks[1], picks[2] and 0
        // are expected below.
        shell.Press(UIModelName.PerGame, "Content/BP/PickEditor/Slots/S0");
        shell.Press(UIModelName.PerGame, "Content/BP/PickEditor/Confirm");
        var team = shell.Game.GetPlayerTeam()!._data;
        Assert.Equal([bans[0], bans[1], bans[2], 0, 0, 0], team.getBanList);
        Assert.Equal([picks[1], picks[2], 0], team.getTopPickList.Take(3));

        shell.Press(UIModelName.PerGame, "Header/Close");
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/Save", UIManager.CanvasType.top);
        shell.RunUntil(() => !shell.Shown(UIModelName.SaveLoadProgress, UIManager.CanvasType.top));
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/ExitToMenu", UIManager.CanvasType.top);
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.RunUntil(() => shell.Shown(UIModelName.GameMain));
        // The team is fetched again instead of reusing `team`, so the comparison reads what the
        // game holds after loading.
        var loaded = shell.Game.GetPlayerTeam()!._data;
        Assert.Equal(BPStepType.CustomAuto, shell.Game._bpStep);
        Assert.Equal([bans[0], bans[1], bans[2], 0, 0, 0], loaded.getBanList);
        Assert.Equal([picks[1], picks[2], 0], loaded.getTopPickList.Take(3));

        shell.Continue();
        shell.RunDaysUntil(() => shell.Shown(UIModelName.PerGame));
        OpenBanPick(shell);
        var phase = shell.Screen<UIHeroBanPick>(Screen).Phase!;
        Assert.Equal(BPStepType.CustomAuto, phase.Mode);
        shell.RunUntil(() => phase.Ready);
        // Blue bans the first hero on its list that is still free. With the list A, D, C, blue
        // opens with A, unless red starts and bans A, in which case blue's first ban is D.
        var firstBan = bans.First(h => phase.BlueStarts || h != phase.BanRed[0]);
        Assert.Equal(firstBan, phase.BanBlue[0]);
        // The first listed pick that no side banned, red did not take first and the member plays at all; blue's own bans
        // may hold a listed pick too. A listed hero red plays was taken before blue's pick, whichever of red's positions took it.
        var top = phase.BlueData[0].member;
        // The first entry is skipped because that pick was removed in the editor before
        // confirming.
        var free = picks.Skip(1).Where(h => !phase.BanRed.Contains(h) && !phase.BanBlue.Contains(h) && phase.RedData.All(r => r.hero != h)
            && top.GetHeroSkillLevel(h) > 0).ToList();
        // With no listed hero left, the top member must hold none of them; otherwise he must hold
        // the first one free.
        Assert.True(free.Count == 0 ? !picks.Skip(1).Contains(phase.BlueData[0].hero) : free[0] == phase.BlueData[0].hero, "blue picked " + phase.BlueData[0].hero);
        Assert.Empty(shell.Errors);
    }

    /// <summary>Founds a club, starts the career and plays days until the pre-match of the first match.</summary>
    /// <summary>
    /// The grid is wheeled down, the pointer over its first tile, until a free tile of rank 0 lies wholly in its
    /// viewport: the pool lists the strongest heroes first.
    /// </summary>
    private static GameObject UnplayedInView(ShellFixture shell, UIHeroBanPick screen, List<GameObject> tiles)
    {
        var viewport = ((RectTransform)screen.GameObject.FindChild("Center/Dialog/Grid/Viewport")!.Transform).ScreenRect;
        var point = ((RectTransform)tiles[0].Transform).ScreenRect.Center;
        // Screen rectangles and pointer input measure height from opposite edges, so Y is flipped:
        // on a screen 1000 high, a point at 300 is sent as 700. The pointer has to be over the
        // grid for the wheel to scroll it.
        shell.Host.World.Input.Enqueue(Vantrel.Engine.Input.InputEvent.Move(point.X, shell.Host.World.ScreenSize.Y - point.Y));
        shell.Host.Step();
        // The view is checked before each notch, so a tile already visible needs no scrolling.
        // Three frames pass after a notch before positions are read again.
        for (var notch = 0; notch < 60; notch++)
        {
            // Both corners must lie inside the viewport, because the caller clicks the tile and a
            // clipped one could miss the click.
            var unplayed = tiles.FirstOrDefault(t => t.FindChild("lv")!.GetComponent<Label>()!.Text == "Rank 0"
                && viewport.Contains(((RectTransform)t.Transform).ScreenRect.Min) && viewport.Contains(((RectTransform)t.Transform).ScreenRect.Max));
            if (unplayed != null)
            {
                return unplayed;
            }
            shell.Host.World.Input.Enqueue(Vantrel.Engine.Input.InputEvent.Scroll(-1f));
            shell.Host.Step(3);
        }
        throw new InvalidOperationException("No hero of rank 0 came into the grid's view.");
    }

    /// <summary>
    /// Expects a new shell that is still on its way to the login screen. It founds a club, picks a
    /// league, accepts the settings and the roster, then plays days until the pre-match screen
    /// opens, and returns that screen's match.
    /// </summary>
    internal static EMMatch ReachPreMatch(ShellFixture shell)
    {
        shell.RunUntil(() => shell.Shown(UIModelName.Login));
        shell.Host.Step();
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.FoundClub("BanPickers");
        shell.RunUntil(() => shell.Shown(UIModelName.LeagueSelect));
        shell.Press(UIModelName.LeagueSelect, "Leagues/League1");
        shell.Press(UIModelName.LeagueSelect, "Confirm");
        shell.Press(UIModelName.GameSetting, "Panel/Buttons/OK", UIManager.CanvasType.top);
        shell.ConfirmRoster();
        shell.Continue();
        shell.RunDaysUntil(() => shell.Shown(UIModelName.PerGame));
        return shell.Screen<UIPerGame>(UIModelName.PerGame).Match!;
    }

    /// <summary>Steps through the pre-match tabs with the start button until the ban/pick opens.</summary>
    internal static void OpenBanPick(ShellFixture shell)
    {
        // Stops as soon as the ban/pick is shown, so it works from whichever tab is open. The
        // limit of six turns a screen that never opens into a failed assertion instead of an
        // endless loop.
        for (var press = 0; press < 6 && !shell.Shown(Screen); press++)
        {
            shell.Press(UIModelName.PerGame, "Start");
        }
        Assert.True(shell.Shown(Screen));
    }

    /// <summary>
    /// Hidden children are left out. The result is a fixed list, so an index such as items[3] keeps
    /// meaning the same tile while the editor is being used.
    /// </summary>
    private static List<GameObject> Items(GameObject editor) =>
        editor.FindChild("Grid/Viewport/Content")!.Children.Where(c => c.ActiveSelf).ToList();
}
