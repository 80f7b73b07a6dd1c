using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;

namespace VantrelGame;

public sealed partial class PlayerJourney
{
    /// <summary>Match days a first split may hold, cups included; more means the split never ends.</summary>
    private const int MostSplitMatchDays = 60;

    /// <summary>What a player meets over the journey: where Continue halted and what a match day cost in clicks.</summary>
    public JourneyFlow Flow { get; } = new();

    private int _clicks;

    private int _clicksAtContinue;

    private bool _lastPressWasContinue;

    private bool _haltShot;

    /// <summary>The halts are the split's: past its end they are no longer counted.</summary>
    private bool _countingHalts = true;

    /// <summary>From the title through the whole first split: the first two match days watched, the rest by the quick result, the round and summary mails, the step past the split, and every main button.</summary>
    public IEnumerable<JourneyStep> FirstSplit() => Counted(Flatten(FirstSplitPlan()));

    /// <summary>From the title to the first match day played by the quick result, for a quick look at the figures.</summary>
    public IEnumerable<JourneyStep> FirstQuickMatchDay() => Counted(Flatten(FirstQuickMatchDayPlan()));

    private IEnumerable<object> FirstSplitPlan()
    {
        yield return Founding();
        yield return DaysToTheMatch();
        yield return MatchDay();
        yield return ResultMail();
        yield return SecondWatchedMatchDay();
        yield return QuickMatchDaysToTheSplitEnd();
        yield return SplitEndMails();
        yield return MainButtons();
        yield return PastTheSplit();
    }

    private IEnumerable<object> FirstQuickMatchDayPlan()
    {
        yield return Founding();
        yield return DaysToTheMatch();
        yield return QuickMatchDay("The first match day");
        Flow.LastDay = Game.CurrentDate;
    }

    /// <summary>Counts the clicks as the steps are taken: a tap or a release of the pointer is one.</summary>
    private IEnumerable<JourneyStep> Counted(IEnumerable<JourneyStep> steps)
    {
        foreach (var step in steps)
        {
            if (step.Kind is JourneyStepKind.Click or JourneyStepKind.Up)
            {
                _clicks++;
            }
            yield return step;
        }
    }

    /// <summary>Remembers each press of Continue and each halt of the days after one for something other than a match.</summary>
    private void CountPress(string what)
    {
        if (what == "Continue")
        {
            _clicksAtContinue = _clicks;
            Flow.ContinuePresses++;
        }
        else if (_lastPressWasContinue && _countingHalts)
        {
            Flow.Halts.Add(Game.CurrentDate.ToString("dd/MM", System.Globalization.CultureInfo.InvariantCulture) + " " + what);
        }
        _lastPressWasContinue = what == "Continue";
    }

    /// <summary>The second match day watched like the first, its ban/pick automatic: started, watched at its speed for a while, finished.</summary>
    private IEnumerable<object> SecondWatchedMatchDay()
    {
        yield return UntilNextStop("Days to the second match", () => JourneyControls.Shown(UIModelName.PerGame));
        var match = JourneyControls.Screen<UIPerGame>(UIModelName.PerGame)!.Match!;
        yield return StartFromPreMatch("Second match day");
        if (BanPick()?.Phase?.Mode != BPStepType.FullAuto)
        {
            yield return Click("Second match day: automatic ban/pick", UIModelName.BanPicksiMulation, "Bottom/Auto");
        }
        yield return Wait("Second match day: the picks are made", () => BanPick()?.Phase is { Ready: true, ChangeButtonsShown: true }, PlayWait);
        yield return Click("Second match day: start the game", UIModelName.BanPicksiMulation, "Bottom/Step");
        yield return Wait("Second match day: the game starts", () => MobaScene.Runner is { _bInit: true, TickCount: > 0 }, PlayWait);
        yield return Watch("Second match day: watched live", MobaScene.Runner!, 20);
        yield return FinishAtOnce("Second match day, game 1");
        yield return RestOfTheSeries(match, "Second match day", 2);
        Check(match.IsEnd, "The second match day's series did not end after " + MostGames + " games.");
    }

    /// <summary>Every further match day by the quick result, until the league's season summary has come.</summary>
    private IEnumerable<object> QuickMatchDaysToTheSplitEnd()
    {
        for (var day = 0; day < MostSplitMatchDays; day++)
        {
            yield return UntilNextStop("Days of the split", () => JourneyControls.Shown(UIModelName.PerGame)
                || SummaryCame() && !JourneyControls.Shown(UIModelName.NextDay));
            if (!JourneyControls.Shown(UIModelName.PerGame))
            {
                Flow.LastDay = Game.CurrentDate;
                yield break;
            }
            yield return QuickMatchDay("Match day " + Game.CurrentDate.ToString("dd/MM", System.Globalization.CultureInfo.InvariantCulture));
        }
        throw new JourneyFailure($"The split did not end after {MostSplitMatchDays} match days (screens: {JourneyControls.Stack()}).");
    }

    private static bool SummaryCame() => Game._emailManager._email.Any(m => m.tpye == EmailType.LeagueSeasonResult);

    /// <summary>The pre-match's quick result and the score's OK; the clicks from the Continue that opened the pre-match are the match day's.</summary>
    private IEnumerable<object> QuickMatchDay(string step)
    {
        var match = JourneyControls.Screen<UIPerGame>(UIModelName.PerGame)!.Match!;
        yield return Click(step + ": quick result", UIModelName.PerGame, "QuickResult");
        yield return Wait(step + ": the score", () => JourneyControls.Shown(UIModelName.Dialog), PlayWait);
        Check(match.IsEnd, step + ": the quick result left the series unfinished.");
        yield return Click(step + ": the score's OK", UIModelName.Dialog, "Panel/Buttons/Confirm");
        yield return Wait(step + ": back on the main screen", () => !JourneyControls.Shown(UIModelName.Dialog) && !JourneyControls.Shown(UIModelName.PerGame)
            && JourneyControls.Shown(UIModelName.GameMain));
        Flow.QuickMatchDayClicks.Add(_clicks - _clicksAtContinue);
        Flow.QuickMatchDays++;
        _lastPressWasContinue = false;
    }

    /// <summary>The season's summary and a round's results read in the mailbox, which Escape closes.</summary>
    private IEnumerable<object> SplitEndMails()
    {
        yield return Shot("split-end");
        foreach (var type in new[] { EmailType.LeagueSeasonResult, EmailType.LeagueRoundResult })
        {
            // The days may have stopped on a mail at the split's end: then the mailbox is open already.
            if (!JourneyControls.Shown(UIModelName.Email))
            {
                yield return Click("Split end: the mailbox", UIModelName.GameMain, "Top/Mail");
            }
            var mailbox = default(UIEmail);
            yield return Wait("Split end: the mailbox opens", () => (mailbox = JourneyControls.Screen<UIEmail>(UIModelName.Email)) != null);
            // The competition's mails only, as a player filters a long list; the week's groups before the month's.
            yield return Choose("Split end: the competition's mail", () => mailbox!._emailType, (int)EmailCategory.Competition);
            var row = default(UIEmailSumaryItem);
            UIEmailSumaryItem? Row() => mailbox!.ShownRows.FirstOrDefault(r => r._data?.tpye == type && JourneyControls.Reachable(r._showDetails!.GameObject));
            foreach (var group in new Func<Vantrel.Engine.UI.Button?>[] { () => mailbox!.BtnThisWeek, () => mailbox!.BtnPreviousWeek, () => mailbox!.BtnThisMonth })
            {
                if ((row = Row()) != null)
                {
                    break;
                }
                yield return Click("Split end: another group of mail for " + type, () => group()?.GameObject);
                yield return Frame("Split end: the group shows");
            }
            yield return Wait("Split end: the row of " + type, () => (row = Row()) != null);
            yield return Click("Split end: the mail " + type, () => row!._showDetails?.GameObject);
            yield return Wait("Split end: the reader shows " + type, () => mailbox!._content is { GameObject.ActiveSelf: true } reader && reader._data?.tpye == type);
            yield return Shot("split-end-" + type);
            yield return PressKey("Split end: Escape closes the mailbox", Key.Escape);
            yield return Wait("Split end: the mailbox closes", () => !JourneyControls.Shown(UIModelName.Email));
        }
    }

    /// <summary>Each button of the main screen clicked: the screen it names opens (on its layer), and Escape brings the main screen back.</summary>
    private IEnumerable<object> MainButtons()
    {
        var main = JourneyControls.Screen<UIGameMain>(UIModelName.GameMain)!;
        var expected = new List<(string Path, UIModelName Screen)>
        {
            ("Top/Mail", UIModelName.Email),
            ("Top/Date", UIModelName.Calendar),
            ("Top/Setting", UIModelName.Pause),
            ("League/Journey", UIModelName.ChampionshipJourney),
            ("League/Training", UIModelName.Training),
            ("League/Scouting", UIModelName.Transfer),
        };
        expected.AddRange(main.MainButtons.Keys.Select(name => ("Side/Buttons/" + name, UIGameMain.MainScreens[name])));
        foreach (var (path, screen) in expected)
        {
            yield return Click("Main screen: " + path, UIModelName.GameMain, path);
            var settled = Frames(SettleFrames);
            yield return Wait("Main screen: " + path + " opens " + screen, () => JourneyControls.Shown(screen) || settled(), SettleFrames + 2);
            Check(JourneyControls.Shown(screen), $"The main screen's {path} opened {JourneyControls.Stack()}, not {screen}.");
            if (screen == UIModelName.CompetitionDetail)
            {
                yield return Shot("standings");
            }
            for (var presses = 0; presses < 3 && !MainScreenBare(); presses++)
            {
                yield return PressKey("Main screen: Escape after " + path, Key.Escape);
                yield return Wait("Main screen: Escape after " + path + " is taken", Frames(SettleFrames), SettleFrames + 2);
            }
            Check(MainScreenBare(), $"Escape after the main screen's {path} left {JourneyControls.Stack()}.");
            if (!MainScreenBare())
            {
                yield break;
            }
        }
        CheckStandings();
    }

    private static bool MainScreenBare() => JourneyControls.Shown(UIModelName.GameMain) && !JourneyControls.Shown(UIModelName.Pause)
        && UIManager.Instance!.StackUI.Count == 0;

    /// <summary>At the split's end every team of the player's league has played as many games as the others, and the table adds up.</summary>
    private void CheckStandings()
    {
        var season = Game.GetPlayerTeam()?.GetCurrentLeague()?.LastSeason;
        if (season == null)
        {
            Check(false, "The player's team has no league season at the split's end.");
            return;
        }
        var rows = season.rankData;
        var played = rows.Select(r => r.win + r.draw + r.lose).Distinct().ToList();
        Check(played.Count == 1, "The teams of the player's league have played different numbers of matches: " + string.Join(", ", played) + ".");
        Check(rows.Sum(r => r.win) == rows.Sum(r => r.lose), "The league's wins and losses do not add up.");
    }

    /// <summary>Continue after the split goes on to what follows it: the days move and stop for the next thing the player has to do.</summary>
    private IEnumerable<object> PastTheSplit()
    {
        var end = Game.CurrentDate;
        _countingHalts = false;
        // A match still due on the split's last day (a cup's) is what follows it as much as one on a later day.
        yield return UntilNextStop("Past the split", () => !JourneyControls.Shown(UIModelName.NextDay) && (JourneyControls.Shown(UIModelName.PerGame)
            || Game.CurrentDate > end && (JourneyControls.Shown(UIModelName.Email) || Game.CurrentDate >= end.AddDays(14))));
        var next = JourneyControls.Screen<UIPerGame>(UIModelName.PerGame)?.Match is { } match ? (match._isCup ? " (a cup match)" : " (a league match)") : "";
        Notes.Add($"Past the split's end on {end:dd/MM} Continue ran to {Game.CurrentDate:dd/MM}, where it showed {JourneyControls.Stack()}{next}.");
        yield return Shot("past-the-split");
    }
}
