/*
 * Plays the career's match days through the same screens and buttons a player uses. The first
 * match day visits the pre-match tabs, bans and picks by hand and watches game 1 live; later games
 * and match days go through the shorter automatic path. Every game enters the ban/pick through the
 * pre-match's Start and leaves through Finish and the result, which ends on the main screen. Each
 * step relies on the screen the one before it left open, so their order matters. Wrong results go
 * to Check, which records them and lets the journey go on.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

public sealed partial class PlayerJourney
{
    /// <summary>The series' games that the journey plays, each one with its pre-match and ban/pick.</summary>
    private const int MostGames = 5;

    /// <summary>Match days the rest of the first week may hold.</summary>
    private const int MostMatchDays = 5;

    /// <summary>
    /// Null until MatchDay takes it from the open pre-match.
    /// </summary>
    private EMMatch? _match;

    /// <summary>
    /// The career's starting day without its time. DaysToTheMatch sets it before the first
    /// Continue, and RestOfTheWeek counts the week from it, so it must run later.
    /// </summary>
    private DateTime _founded;

    /// <summary>
    /// Team-fight choices answered while watching; those answered in FinishAtOnce are not counted.
    /// Zero lets Watch take its one picture and makes WatchLive leave a note.
    /// </summary>
    private int _fightsChosen;

    /// <summary>The first match day: the pre-match tabs, the first game's ban/pick by hand and its live watch, the series' other games automatic.</summary>
    private IEnumerable<object> MatchDay()
    {
        // The pre-match must already be open, as DaysToTheMatch leaves it.
        _match = JourneyControls.Screen<UIPerGame>(UIModelName.PerGame)!.Match!;
        // An iterator can have no out parameter, so PreMatchTabs hands its choice back through a
        // callback. WatchLive reads it through a delegate when it compares the tactic window; -1
        // matches no option.
        var tactic = -1;
        yield return PreMatchTabs(chosen => tactic = chosen);
        yield return HandBanPick();
        yield return WatchLive(() => tactic);
        // Starts at 2 because WatchLive has already finished game 1.
        yield return RestOfTheSeries(_match, "Match day", 2);
        Check(_match.IsEnd, "The first match day's series did not end after " + MostGames + " games.");
    }

    /// <summary>The series' further games, each started from its pre-match with an automatic ban/pick and finished at once.</summary>
    private IEnumerable<object> RestOfTheSeries(EMMatch match, string step, int first)
    {
        // Stops at the series' end or after game 5, so a start at 2 plays four games at most.
        // Nothing is played if the series is already over; the caller checks IsEnd afterwards and
        // records a series the limit cut short.
        for (var game = first; !match.IsEnd && game <= MostGames; game++)
        {
            // Game 1 finds its pre-match open. A later game begins on the main screen, where
            // FinishAtOnce left it, and needs Continue to get there.
            if (game > 1)
            {
                yield return UntilNextStop($"{step}, game {game}: Continue to its pre-match", () => JourneyControls.Shown(UIModelName.PerGame));
            }
            yield return StartFromPreMatch($"{step}, game {game}");
            // The mode chosen is kept for the next games: once automatic, its button no longer takes clicks.
            if (BanPick()?.Phase?.Mode != BPStepType.FullAuto)
            {
                yield return Click($"{step}, game {game}: automatic ban/pick", UIModelName.BanPicksiMulation, "Bottom/Auto");
            }
            // Ready alone is not enough: the game is started only once the change buttons show as
            // well.
            yield return Wait($"{step}, game {game}: the picks are made", () => BanPick()?.Phase is { Ready: true, ChangeButtonsShown: true }, PlayWait);
            yield return Click($"{step}, game {game}: start the game", UIModelName.BanPicksiMulation, "Bottom/Step");
            yield return FinishAtOnce($"{step}, game {game}");
        }
    }

    /// <summary>Continue to the end of the first week, every match day on the way played from its pre-match, automatically and at once.</summary>
    private IEnumerable<object> RestOfTheWeek()
    {
        // Founded on the 1st, the week is over from the 8th on; only dates are compared, so the
        // hour plays no part.
        var weekEnd = _founded.AddDays(7);
        for (var day = 1; day <= MostMatchDays; day++)
        {
            // The two screen conditions belong to the date half only, since && binds tighter than
            // ||. A pre-match therefore ends the stretch on any date, while the week's end counts
            // only once the day has stopped running and the mailbox is closed.
            yield return UntilNextStop("The rest of the first week", () => JourneyControls.Shown(UIModelName.PerGame)
                || Game.CurrentDate.Date >= weekEnd && !JourneyControls.Shown(UIModelName.NextDay) && !JourneyControls.Shown(UIModelName.Email));
            // Without a pre-match the goal can only have been met by the week's end. When both
            // hold, the match is played first.
            if (!JourneyControls.Shown(UIModelName.PerGame))
            {
                yield return Shot("week-end");
                yield break;
            }
            var match = JourneyControls.Screen<UIPerGame>(UIModelName.PerGame)!.Match!;
            // The invariant culture keeps the picture's name the same in every language: 5 March
            // gives "match-day-03-05".
            var date = Game.CurrentDate.ToString("MM-dd", System.Globalization.CultureInfo.InvariantCulture);
            yield return Shot("match-day-" + date);
            yield return RestOfTheSeries(match, "Match day " + date, 1);
            Check(match.IsEnd, "A match day's series did not end after " + MostGames + " games.");
        }
    }

    /// <summary>Each tab of the pre-match clicked, the lane tactic changed on its tactics tab, then Start from the ban/pick tab.</summary>
    private IEnumerable<object> PreMatchTabs(Action<int> tactic)
    {
        // One name serves the tab's path, its content's path and, in lower case, the picture:
        // "Lineup" gives "pre-match-lineup". Tactic comes last so that its tab is open for the
        // lane dropdown below.
        foreach (var tab in new[] { "Overview", "Lineup", "Tactic" })
        {
            yield return Click("Pre-match: the " + tab + " tab", UIModelName.PerGame, "Tabs/" + tab);
            yield return Wait("Pre-match: the " + tab + " tab shows", () => JourneyControls.Find(UIModelName.PerGame, "Content/" + tab) != null);
            yield return Shot("pre-match-" + tab.ToLowerInvariant());
        }
        // Looked up anew at each call, so no step holds on to a dropdown from an earlier state of
        // the screen.
        Dropdown? Lane() => JourneyControls.Find(UIModelName.PerGame, "Content/Tactic/Setting/Lane/Drop")?.GetComponent<Dropdown>();
        yield return Wait("Pre-match: the lane tactic", () => Lane() is { Options.Count: > 1 });
        // The next option, wrapping at the end: of three options, 0 becomes 1 and 2 becomes 0. The
        // wait above ensures more than one option, so the choice is a real change.
        var chosen = (Lane()!.Value + 1) % Lane()!.Options.Count;
        yield return Choose("Pre-match: the lane tactic", Lane, chosen);
        // Reported only after Choose has seen the list closed on this option.
        tactic(chosen);
        yield return Shot("pre-match-tactic-changed");
        yield return Click("Pre-match: the ban/pick tab", UIModelName.PerGame, "Tabs/BP");
        yield return Wait("Pre-match: the ban/pick tab shows", () => JourneyControls.Find(UIModelName.PerGame, "Content/BP") != null);
        yield return Shot("pre-match-bp");
        yield return StartFromPreMatch("Game 1");
    }

    /// <summary>Start pressed until the ban/pick opens; from the ban/pick tab one press should do.</summary>
    private IEnumerable<object> StartFromPreMatch(string step)
    {
        var presses = 0;
        // Skipped if the ban/pick is already open. After six presses the loop gives up and the
        // wait below it decides.
        while (!JourneyControls.Shown(UIModelName.BanPicksiMulation) && presses < 6)
        {
            yield return Click(step + ": Start on the pre-match", UIModelName.PerGame, "Start");
            presses++;
            // Also true while the pre-match stays, since a press may only lead to its next tab;
            // the loop's condition tells whether another press is needed.
            yield return Wait(step + ": the pre-match moves on", () => JourneyControls.Shown(UIModelName.BanPicksiMulation) || JourneyControls.Shown(UIModelName.PerGame));
            yield return Frame(step + ": the next tab shows");
        }
        yield return Wait(step + ": the ban/pick opens", () => JourneyControls.Shown(UIModelName.BanPicksiMulation));
        // Only PreMatchTabs passes exactly this label, after opening the ban/pick tab.
        // RestOfTheSeries passes labels such as "Match day 03-05, game 1", for which the number of
        // presses is not judged.
        if (step == "Game 1")
        {
            Check(presses == 1, $"Start on the pre-match's ban/pick tab took {presses} presses to open the ban/pick.");
        }
    }

    private static UIHeroBanPick? BanPick() => JourneyControls.Screen<UIHeroBanPick>(UIModelName.BanPicksiMulation);

    /// <summary>Every ban and pick of the player's side chosen on the hero grid and confirmed, then two members' heroes swapped.</summary>
    private IEnumerable<object> HandBanPick()
    {
        yield return Shot("ban-pick");
        var screen = BanPick()!;
        var phase = screen.Phase!;
        if (phase.Mode != BPStepType.Hand)
        {
            yield return Click("Ban/pick: by hand", UIModelName.BanPicksiMulation, "Bottom/Hand");
        }
        // The phase itself says when it is complete, so no number of bans and picks is assumed;
        // the counter only names the steps.
        for (var choice = 1; !phase.Ready; choice++)
        {
            // Ends on the player's turn with the hero grid open, or on a finished phase. The
            // second covers the other side making the last step, when no further choice of the
            // player's would come.
            yield return Wait($"Ban/pick: choice {choice} is the player's", () => phase.Ready || phase.WaitsForPlayer && screen._dialog?._select != null, PlayWait);
            if (phase.Ready)
            {
                break;
            }
            // Noted before the click so that the wait below can see this choice counted. Without
            // it, the next pass could take the same turn for a new one.
            var taken = phase.StepsDone;
            // Tiles whose button is missing or not interactable are passed over.
            yield return Click($"Ban/pick: choice {choice}, a hero", () => screen._dialog!._select!.Tiles.FirstOrDefault(t => t.GetComponent<Button>() is { } b && b.IsInteractable()));
            if (choice == 1)
            {
                yield return Shot("ban-pick-hand");
            }
            yield return Click($"Ban/pick: choice {choice}, confirmed", () => screen._dialog?.Yes?.GameObject);
            yield return Wait($"Ban/pick: choice {choice} is taken", () => phase.StepsDone > taken || phase.Ready, PlayWait);
        }
        yield return Wait("Ban/pick: the swap buttons", () => phase.ChangeButtonsShown, PlayWait);
        // Remembered before the swap, because the wait below compares crosswise: heroes A and B
        // must end as B and A.
        var first = phase.BlueData[0].hero;
        var second = phase.BlueData[1].hero;
        yield return Click("Ban/pick: Swap", UIModelName.BanPicksiMulation, "Bottom/Swap");
        var swap = screen.ChangedHeroPanel!;
        yield return Click("Swap: the first member", () => swap.Member[0].ChangeBtn?.GameObject);
        yield return Click("Swap: the second member", () => swap.Member[1].ChangeBtn?.GameObject);
        yield return Wait("Swap: the heroes change places", () => phase.BlueData[0].hero == second && phase.BlueData[1].hero == first);
        yield return Shot("ban-pick-swapped");
        yield return Click("Swap: close", () => swap._close?.GameObject);
        yield return Click("Ban/pick: start the game", UIModelName.BanPicksiMulation, "Bottom/Step");
    }

    /// <summary>The first game watched at X2: its tactic changed in the match, a team fight chosen when one is offered, then finished.</summary>
    private IEnumerable<object> WatchLive(Func<int> preMatchTactic)
    {
        // The first tick is awaited too, so the runner read next exists and the match is moving.
        yield return Wait("Match: the game starts", () => MobaScene.Runner is { _bInit: true, TickCount: > 0 }, PlayWait);
        var runner = MobaScene.Runner!;
        yield return Shot("match-live");
        yield return Click("Match: X2", () => JourneyControls.InMatch("Controls/Speed"));
        yield return Wait("Match: the speed is X2", () => runner._tickSpeed == 2);
        // Clicked only while off and visible, since a click on a toggle already on would switch it
        // off.
        if (MobaUIController.Instance?._teamFightChoice is { IsOn: false } fights && fights.GameObject.ActiveInHierarchy)
        {
            yield return Click("Match: let me choose in team fights", () => fights.GameObject);
        }
        yield return Watch("Match: watched live at X2", runner, 20);
        yield return Shot("match-x2");
        yield return Click("Match: the tactics", () => JourneyControls.InMatch("Hud/Tactics/Edit"));
        Dropdown? Lane() => JourneyControls.InMatch("Overlays/TacticSetting/Panel/Setting/Lane/Drop")?.GetComponent<Dropdown>();
        yield return Wait("Match: the tactic window", () => Lane() is { Options.Count: > 1 });
        // The tick count must stay the same over the next 30 frames, which shows that the open
        // window holds the match.
        var opened = runner.TickCount;
        yield return Wait("Match: the tactic window stays", Frames(SettleFrames), SettleFrames + 2);
        Check(runner.TickCount == opened, $"The match ran on behind its tactic window, from tick {opened} to {runner.TickCount}.");
        Check(Lane()!.Value == preMatchTactic(), $"The match's tactic window opens on lane tactic {Lane()!.Value}, the pre-match chose {preMatchTactic()}.");
        // One option further than the window opened on, wrapping as in the pre-match, so the match
        // gets a tactic of its own.
        var tactic = (Lane()!.Value + 1) % Lane()!.Options.Count;
        yield return Choose("Match: the lane tactic", Lane, tactic);
        yield return Shot("match-tactic");
        yield return Click("Match: the tactic confirmed", () => JourneyControls.InMatch("Overlays/TacticSetting/Panel/Confirm"));
        yield return Wait("Match: the tactic window closes", () => JourneyControls.InMatch("Overlays/TacticSetting") == null);
        yield return Watch("Match: watched after the tactic change", runner, 20);
        // A note and not a problem: both watches of 20 ticks may pass without a team fight being
        // offered.
        if (_fightsChosen == 0)
        {
            Notes.Add("No team-fight choice was offered in the first game's 40 watched ticks.");
        }
        yield return FinishAtOnce("Game 1");
    }

    /// <summary>The game watched for some ticks; each team-fight choice it offers meanwhile answered with its first option.</summary>
    private IEnumerable<object> Watch(string step, MobaGame runner, int ticks)
    {
        // Counted from the present tick: 20 ticks from tick 50 end at 70 or, if the game runs past
        // it between two looks, a little later.
        var until = runner.TickCount + ticks;
        var choice = UITeamDetailsDynamicManager.Instance?._battleChoice;
        while (runner.TickCount < until && !runner._matchEnd)
        {
            // An open choice must end the wait as well, or a game held by it would never reach the
            // last tick.
            yield return Wait(step, () => runner.TickCount >= until || runner._matchEnd || choice is { IsOpen: true }, PlayWait);
            if (choice is { IsOpen: true })
            {
                if (_fightsChosen == 0)
                {
                    yield return Shot("match-team-fight");
                }
                yield return Click(step + ": a team fight's option", () => choice._options.FirstOrDefault(o => o.GameObject.ActiveInHierarchy)?.GameObject);
                yield return Wait(step + ": the team fight's choice is taken", () => !choice.IsOpen, PlayWait);
                _fightsChosen++;
            }
        }
    }

    /// <summary>The rest of a game played at once through Finish and its message box, the result shown, and left by its button.</summary>
    private static IEnumerable<object> FinishAtOnce(string step)
    {
        yield return Wait(step + ": the game runs", () => MobaScene.Runner is { _bInit: true, TickCount: > 0 }, PlayWait);
        var runner = MobaScene.Runner!;
        var choice = UITeamDetailsDynamicManager.Instance?._battleChoice;
        // Paused first: a team fight that comes up behind Finish's message box is never shown again and holds the game.
        while (runner._bPlay || runner._bBattle)
        {
            yield return Wait(step + ": no team fight pending", () => !runner._bBattle || choice is { IsOpen: true }, PlayWait);
            if (choice is { IsOpen: true })
            {
                yield return Click(step + ": the open team fight's option", () => choice._options.FirstOrDefault(o => o.GameObject.ActiveInHierarchy)?.GameObject);
                yield return Wait(step + ": the team fight's choice is taken", () => !choice.IsOpen, PlayWait);
            }
            else if (runner._bPlay)
            {
                yield return Click(step + ": pause", () => JourneyControls.InMatch("Controls/Play"));
                yield return Frame(step + ": the pause is taken");
            }
        }
        yield return Wait(step + ": paused", () => !runner._bPlay);
        yield return Click(step + ": Finish", () => JourneyControls.InMatch("Controls/Finish"));
        // Finish may open its message box, set the game running without waits or find the match
        // over; only the box needs another click.
        yield return Wait(step + ": Finish is taken", () => JourneyControls.Shown(UIModelName.Dialog) || runner._tickNoWaitTime || runner._matchEnd);
        if (JourneyControls.Shown(UIModelName.Dialog))
        {
            yield return Click(step + ": Finish confirmed", UIModelName.Dialog, "Panel/Buttons/Confirm");
        }
        yield return Wait(step + ": the result", () => MobaUIMain.Instance is { End: true } && JourneyControls.InMatch("Overlays/Result/Panel/Finish") != null, PlayWait);
        yield return Shot("result");
        yield return Click(step + ": leave the result", () => JourneyControls.InMatch("Overlays/Result/Panel/Finish"));
        // The main screen must show and the match scene be gone before the caller presses Continue
        // again.
        yield return Wait(step + ": back from the match", () => !MobaScene.IsLoaded(World.Current) && JourneyControls.Shown(UIModelName.GameMain), PlayWait);
    }

    /// <summary>Back on the main screen the mailbox opens by itself on the unread result mail, which is read; Escape closes the mailbox, the rest is answered.</summary>
    private IEnumerable<object> ResultMail()
    {
        yield return Wait("Result mail: the mailbox opens by itself", () => JourneyControls.Shown(UIModelName.Email));
        var mailbox = JourneyControls.Screen<UIEmail>(UIModelName.Email)!;
        var row = default(UIEmailSumaryItem);
        // The condition also stores the row it finds, so the click below goes to that one.
        yield return Wait("Result mail: its row", () => (row = mailbox.ShownRows.FirstOrDefault(r => r._data?.tpye == EmailType.MatchResult)) != null);
        yield return Click("Result mail: its row", () => row!._showDetails?.GameObject);
        yield return Wait("Result mail: the reader", () => mailbox._content is { GameObject.ActiveSelf: true, _data.tpye: EmailType.MatchResult });
        yield return Shot("result-mail");
        yield return PressKey("Result mail: Escape closes the mailbox", Key.Escape);
        // Waits a set time and not for the mailbox to vanish, so the check below can record a
        // failed Escape and the journey can go on.
        yield return Wait("Result mail: Escape is taken", Frames(SettleFrames), SettleFrames + 2);
        Check(!JourneyControls.Shown(UIModelName.Email) && !JourneyControls.Shown(UIModelName.Pause),
            "Escape over the mailbox leaves " + JourneyControls.Stack() + " (the mailbox, the top-most window, should close).");
        // A pause menu left open would stand in the way of the steps below.
        if (JourneyControls.Shown(UIModelName.Pause))
        {
            yield return Click("Result mail: Resume on the pause menu Escape opened", UIModelName.Pause, "Panel/Resume");
        }
        // With the mailbox already closed the goal holds at once and nothing is pressed, unless a
        // member's screen is still open.
        yield return UntilNextStop("Result mail: the mailbox worked through", () => !JourneyControls.Shown(UIModelName.Email));
    }
}
