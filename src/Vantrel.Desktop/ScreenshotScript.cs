/*
 * Takes a freshly started game from the splash to the screen asked for and tells when it has
 * settled. Start puts the component on an object of its own, and its routine runs Drive to the end
 * before counting frames; Program lets the screenshot wait on that count through SettledFor. Drive
 * passes login and club creation, then acts on the name itself, enters ThroughPreMatch for match
 * screens or calls a demo class. Its steps wait for a state or a frame, since a screen must be up
 * before its buttons can be pressed.
 */
using System.Collections;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// Debug aid for screenshots: "--open-screen NAME" drives the game to a screen through its own buttons and screens,
/// founding a club on the way (the cases are <see cref="OpenScreenCases"/>, described in docs/screens.md). The splash is
/// skipped. BanPick waits at the player's first step with a hero chosen in the dialog, BanPickRed at a counting step of
/// the opponent, BanPickEnd with the swap panel open after the picks. MonthEnd moves the date to the eve of a month's last
/// day without a match and continues until the wages are booked.
/// </summary>
public sealed class ScreenshotScript : Component
{
    /// <summary>
    /// Set by Start and compared exactly, upper and lower case included, at each branch of Drive
    /// and ThroughPreMatch.
    /// </summary>
    public string Screen = string.Empty;

    /// <summary>
    /// Stays -1 while Drive runs and becomes 0 as soon as it ends, so SettledFor(0) is false until
    /// the screen has been reached. If a wait in Drive never ends, no frame is counted at all.
    /// </summary>
    private int _framesSinceReached = -1;

    /// <summary>
    /// Gives null if no screen is asked for; the game then starts without being driven, and callers
    /// must allow for a missing script.
    /// </summary>
    public static ScreenshotScript? Start(World world, string? screen)
    {
        if (string.IsNullOrEmpty(screen))
        {
            return null;
        }
        var host = new GameObject("ScreenshotScript");
        // The drive goes on across scene loads; without this a load would take the object and its
        // routine with it.
        world.Scenes.KeepAcrossLoads(host);
        var script = host.AddComponent<ScreenshotScript>();
        script.Screen = screen;
        return script;
    }

    /// <summary>Whether the screen was reached at least this many frames ago.</summary>
    public bool SettledFor(int frames) => _framesSinceReached >= frames;

    protected override void OnStart() => StartRoutine(DriveAndCount());

    private IEnumerator DriveAndCount()
    {
        // Waits for the whole nested routine, whichever branch ends it. A name that only logs an
        // error ends it too, so the count starts there as well.
        yield return Drive();
        while (true)
        {
            _framesSinceReached++;
            yield return null;
        }
    }

    private IEnumerator Drive()
    {
        yield return new WaitUntil(() => GameManager.Exists);
        GameManager.Instance!._closeSplash = true;
        yield return null;
        var ui = UIManager.Instance!;
        // If the login screen has not come up by itself after one frame, the splash is hidden and
        // the end of the start is called by hand; the check keeps that from happening on top of a
        // login already shown.
        if (!Shown(ui, UIModelName.Login))
        {
            ui.Command(UIOperation.Hide, UIModelName.Splash, UIManager.CanvasType.normal, UIManager.EmptyArgument);
            GameManager.Instance.OnStartGameEnd();
        }
        yield return new WaitUntil(() => Shown(ui, UIModelName.Login));
        // These two need no career, so they leave before Enter is pressed and a club is founded.
        switch (Screen)
        {
            case "Login":
                yield break;
            case "Setting":
                Press(ui, UIModelName.Login, "Main/Buttons/Setting");
                yield break;
        }
        Press(ui, UIModelName.Login, "Main/Buttons/Enter");
        yield return new WaitUntil(() => Shown(ui, UIModelName.CreateClub));
        yield return null;
        // Both stop part of the way through club creation: TeamInit at the roster step,
        // LeagueSelect at the league step.
        if (Screen is "LeagueSelect" or "TeamInit")
        {
            yield return ClubScreensDemo.ThroughCreation(ui, Screen == "TeamInit" ? "roster" : "league");
            yield break;
        }
        yield return ClubScreensDemo.ThroughCreation(ui, "main");
        yield return new WaitUntil(() => Shown(ui, UIModelName.GameMain));
        // The first matching case wins, so a name claimed by two demo classes goes to the upper
        // one. A case guarded by developer mode does not match outside it, and its name falls
        // through to the error at the end.
        switch (Screen)
        {
            case "Pause":
                Press(ui, UIModelName.GameMain, "Top/Setting");
                break;
            case "NextDay":
                // The mailbox is emptied first for the same reason as in ThroughMonthEnd: Continue
                // has to lead to the next day.
                yield return ThroughMailbox(ui);
                Press(ui, UIModelName.GameMain, "Continue");
                break;
            case "Email":
                Press(ui, UIModelName.GameMain, "Top/Mail");
                yield return null;
                ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal)?.ShownRows.LastOrDefault()?._showDetails?.Press();
                break;
            case "EventMail":
                // The old mail is dealt with before the event mail is sent; the row opened below
                // is then simply the top one.
                yield return ThroughMailbox(ui);
                // The world event manager may not exist yet on a new career, so the statement
                // below creates it when it is null.
                var events = GameManager.Instance._gameData!;
                (events._worldEventManager ??= new EMEventManager()).SendEventEmail(CfgManager.Instance.GetCfgEvent(EMEventID.Team_MediaAskAboutAnESPlayerWorkEvent)!);
                Press(ui, UIModelName.GameMain, "Top/Mail");
                yield return null;
                ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal)?.ShownRows.FirstOrDefault()?._showDetails?.Press();
                break;
            case "Dialog":
                yield return ThroughMailbox(ui);
                var member = GameManager.Instance._gameData!.GetPlayerTeam()!.GetAllTeamMember()[0];
                member.EventBegin(CfgManager.Instance.GetCfgEvent(EMEventID.MemberLowAppearance)!);
                // Continue opens the talk the days wait for.
                Press(ui, UIModelName.GameMain, "Continue");
                yield return null;
                // The talk lies on the top canvas, so Shown and Press, which look at the normal
                // one, cannot be used for it.
                var talk = ui.GetUI<UIDialogSystem>(UIModelName.DialogSystem, UIManager.CanvasType.top)!;
                // The talk's messages come in over time. The wait lasts until the latest one has a
                // visible first reply, and counts an empty list as not ready.
                yield return new WaitUntil(() => talk._sentItemsShow.LastOrDefault()?._msgSelects.FirstOrDefault()?.GameObject.ActiveInHierarchy == true);
                break;
            case "Calendar":
                Press(ui, UIModelName.GameMain, "Top/Date");
                break;
            case "Record" when DeveloperMode.Enabled:
                Press(ui, UIModelName.GameMain, "League/Record");
                break;
            case "ChampionshipJourney" or "Cup":
                Press(ui, UIModelName.GameMain, "League/Journey");
                // Cup goes one screen further than ChampionshipJourney, through the badge of the
                // first active row; inactive rows are skipped.
                if (Screen == "Cup")
                {
                    yield return null;
                    var rows = ui.GetUI<UIChampionshipJourney>(UIModelName.ChampionshipJourney, UIManager.CanvasType.normal)?._scroll?.GameObject.FindChild("Viewport/Content");
                    rows?.Children.FirstOrDefault(r => r.ActiveSelf)?.FindChild("Badge")?.GetComponent<Button>()?.Press();
                }
                break;
            case "CompetitionDetail":
                Press(ui, UIModelName.GameMain, "Side/Buttons/competition");
                break;
            case "Tutorial":
                TutorialManager.Instance!.StartTutorial("Tutorial_Skill");
                break;
            case "MonthEnd":
                yield return ThroughMonthEnd(ui);
                break;
            case "Finance" or "FinanceSeason" or "FinanceBudget":
                yield return BusinessScreensDemo.Finance(ui, Screen);
                break;
            case "Facility" or "FacilityRoom" or "FacilityBuilding" or "Payment":
                yield return BusinessScreensDemo.Facility(ui, Screen);
                break;
            case var transfer when TransferScreensDemo.Screens.Contains(transfer):
                yield return TransferScreensDemo.Show(ui, transfer);
                break;
            case var staff when StaffScreensDemo.Screens.Contains(staff):
                yield return StaffScreensDemo.Show(ui, staff);
                break;
            case var relations when RelationsScreensDemo.Owns(relations):
                yield return RelationsScreensDemo.Show(ui, relations);
                break;
            case var contract when ContractScreensDemo.Screens.Contains(contract):
                yield return ContractScreensDemo.Show(ui, contract);
                break;
            case var skill when SkillScreensDemo.Owns(skill):
                yield return SkillScreensDemo.Show(World, ui, Screen);
                break;
            case var training when TrainingScreensDemo.Owns(training):
                yield return TrainingScreensDemo.Show(ui, Screen);
                break;
            case var tactics when TacticsScreensDemo.Owns(tactics):
                yield return TacticsScreensDemo.Show(ui, Screen);
                break;
            case var communication when CommunicationScreensDemo.Screens.Contains(communication):
                yield return CommunicationScreensDemo.Show(ui, Screen);
                break;
            // MemberScreensDemo is missing from OpenScreenCases.Names; Program supplies its names
            // through a separate option.
            case var memberView when MemberScreensDemo.Owns(memberView) && DeveloperMode.Enabled:
                yield return MemberScreensDemo.Show(World, ui, memberView);
                break;
            case var teamView when TeamScreensDemo.Owns(teamView):
                yield return TeamScreensDemo.Show(ui, teamView);
                break;
            case var mailView when MailViewsDemo.Owns(mailView):
                yield return MailViewsDemo.Show(ui, mailView);
                break;
            case var leagueMail when LeagueMailViewsDemo.Owns(leagueMail):
                yield return LeagueMailViewsDemo.Show(ui, leagueMail);
                break;
            case var requestMail when RequestMailViewsDemo.Owns(requestMail):
                yield return RequestMailViewsDemo.Show(ui, requestMail);
                break;
            // Only the history screen of this class asks for developer mode; its other screens
            // open without it.
            case var listMail when MemberListMailViewsDemo.Owns(listMail) && (listMail != MemberListMailViewsDemo.HistoryScreen || DeveloperMode.Enabled):
                yield return MemberListMailViewsDemo.Show(ui, listMail);
                break;
            case var cupMail when CupMailViewsDemo.Owns(cupMail):
                yield return CupMailViewsDemo.Show(ui, cupMail);
                break;
            case CalendarDayDetailDemo.Screen:
                yield return CalendarDayDetailDemo.Show(ui);
                break;
            case CalendarMonthDemo.Screen:
                yield return CalendarMonthDemo.Show(ui);
                break;
            case var clubMail when ClubMailViewsDemo.Owns(clubMail) && DeveloperMode.Enabled:
                yield return ClubMailViewsDemo.Show(ui, clubMail);
                break;
            case var developmentMail when DevelopmentMailViewsDemo.Owns(developmentMail) && DeveloperMode.Enabled:
                yield return DevelopmentMailViewsDemo.Show(ui, developmentMail);
                break;
            case var playedMatch when MatchResultRowsDemo.Owns(playedMatch):
                yield return MatchResultRowsDemo.Show(ui, playedMatch);
                break;
            case var picker when TradeRequestRowsDemo.Owns(picker):
                yield return TradeRequestRowsDemo.Show(ui);
                break;
            case "Business" or "BusinessProducts" or "BusinessPublicity" or "CupSponsors" or "Publicity" or "Catalogue" or "StartProduct":
                yield return BusinessScreensDemo.Business(ui, Screen);
                break;
            case BusinessScreensDemo.ClubScreen when DeveloperMode.Enabled:
                ui.Command(UIOperation.ShowStack, UIModelName.ClubAI, UIManager.CanvasType.normal, [BusinessScreensDemo.ClubWithMembers(GameManager.Instance._gameData!)]);
                break;
            case var roomPanel when DeveloperMode.Enabled && BusinessScreensDemo.OwnsRoomPanel(roomPanel):
                yield return BusinessScreensDemo.RoomPanels(World, ui, roomPanel);
                break;
            case BusinessScreensDemo.FansScreen when DeveloperMode.Enabled:
                ui.Command(UIOperation.ShowStack, UIModelName.ShowFollows, UIManager.CanvasType.normal, UIManager.EmptyArgument);
                break;
            // These labels share one body, but each guard holds for its own label alone: BanPick
            // works in any mode, while the BanPickDemo screens need developer mode.
            case "PerGame":
            case "BPSetting":
            case "PerGameTactic":
            case "BanPick":
            case "BanPickRed":
            case "BanPickEnd":
            case BanPickDemo.DragScreen when DeveloperMode.Enabled:
            case BanPickDemo.ChangeScreen when DeveloperMode.Enabled:
            case BanPickDemo.WidgetsScreen when DeveloperMode.Enabled:
            case BanPickDemo.OlderScreen when DeveloperMode.Enabled:
            case BanPickDemo.DetailScreen when DeveloperMode.Enabled:
            case "LoadingMatch" or "MatchLive" or "MatchLiveX2" or "MatchStatistics" or "MatchTactics" or "MatchLogFilter" or "MatchAbilities" or "MatchHeroAbilities" or "MatchTeamFight" or "MatchFinish" or "MatchResult":
                var game = GameManager.Instance._gameData!;
                var match = game.GetPlayerTeam()?.GetNextMatch();
                ui.Command(UIOperation.ShowStack, UIModelName.PerGame, UIManager.CanvasType.normal, [match, true]);
                yield return null;
                // The older screen is built straight from the match and skips the steps before it.
                // PerGame is complete as soon as it is open; the rest go on through
                // ThroughPreMatch.
                if (Screen == BanPickDemo.OlderScreen)
                {
                    yield return BanPickDemo.ShowOlder(World, match!);
                }
                else if (Screen != "PerGame")
                {
                    yield return ThroughPreMatch(ui);
                }
                break;
            case "GameMain":
                break;
            default:
                // A listed case the script does not drive would otherwise pass the sweep as a picture of the main screen.
                EngineLog.Error("--open-screen " + Screen + " is no case of this program" + (DeveloperMode.Enabled ? "." : " outside developer mode (--debug)."));
                break;
        }
    }

    /// <summary>Reads and answers the new career's mail in the mailbox, as the automatic test player does, and closes it.</summary>
    private static IEnumerator ThroughMailbox(UIManager ui)
    {
        Press(ui, UIModelName.GameMain, "Top/Mail");
        // Taken directly after the press, with no frame between, so the mailbox has to exist as
        // soon as the button has been handled.
        var mailbox = ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal)!;
        // Each frame lets the test player answer once, and the loop ends only when the mailbox is
        // no longer shown. While a mail keeps it open, the drive does not go on.
        while (Shown(ui, UIModelName.Email))
        {
            EMAutoTestMailbox.Answer(mailbox);
            yield return null;
        }
    }

    /// <summary>
    /// Walks the pre-match screen by its Start button. PerGameTactic stops after two presses and
    /// BPSetting after three; the others press a fourth time, which opens the ban-pick screen, and
    /// branch there by name.
    /// </summary>
    private IEnumerator ThroughPreMatch(UIManager ui)
    {
        // A frame follows each press, so that the next step is in place before Start is pressed
        // again.
        for (var press = 0; press < (Screen == "PerGameTactic" ? 2 : 3); press++)
        {
            Press(ui, UIModelName.PerGame, "Start");
            yield return null;
        }
        if (Screen == "PerGameTactic")
        {
            yield break;
        }
        if (Screen == "BPSetting")
        {
            ui.GetUI<UIPerGame>(UIModelName.PerGame, UIManager.CanvasType.normal)?._MOBABPSetting?._customAuto?.InternalToggle();
            yield break;
        }
        Press(ui, UIModelName.PerGame, "Start");
        yield return new WaitUntil(() => Shown(ui, UIModelName.BanPicksiMulation));
        var screen = ui.GetUI<UIHeroBanPick>(UIModelName.BanPicksiMulation, UIManager.CanvasType.normal)!;
        var phase = screen.Phase!;
        switch (Screen)
        {
            case "BanPick":
                Press(ui, UIModelName.BanPicksiMulation, "Bottom/Hand");
                // The player's turn may come only after steps of the other side, and the dialog's
                // tiles are of use only then; the extra frame lets it fill.
                yield return new WaitUntil(() => phase.WaitsForPlayer);
                yield return null;
                // Tiles that cannot be chosen are not interactable and are passed over; if none is
                // left, nothing is pressed.
                screen._dialog?._select?.Tiles.FirstOrDefault(t => t.GetComponent<Button>()!.Interactable)?.GetComponent<Button>()!.Press();
                break;
            case "BanPickRed":
                Press(ui, UIModelName.BanPicksiMulation, "Bottom/Auto");
                // Three conditions: at least five steps are done, the acting side is not blue, and
                // the time left is below a full round, so the count has visibly begun. At four
                // steps done it waits on, even with red acting.
                yield return new WaitUntil(() => phase.StepsDone >= 5 && !phase.ActingBlue && phase.TimeLeft < BanPickPhase.RoundTime);
                // Held there, so that the picture shows the count whatever the frame it is taken at.
                screen.Enabled = false;
                break;
            case "BanPickEnd":
                Press(ui, UIModelName.BanPicksiMulation, "Bottom/Step");
                // The change buttons show that the picks are over; the swap panel is opened only
                // after that.
                yield return new WaitUntil(() => phase.ChangeButtonsShown);
                yield return null;
                Press(ui, UIModelName.BanPicksiMulation, "Bottom/Swap");
                Press(ui, UIModelName.BanPicksiMulation, "Swap/Panel/0/Change");
                break;
            case BanPickDemo.DragScreen:
                Press(ui, UIModelName.BanPicksiMulation, "Bottom/Step");
                yield return new WaitUntil(() => phase.ChangeButtonsShown);
                yield return BanPickDemo.HoldDrag(World, screen);
                break;
            case BanPickDemo.ChangeScreen:
                Press(ui, UIModelName.BanPicksiMulation, "Bottom/Step");
                yield return new WaitUntil(() => phase.ChangeButtonsShown);
                yield return BanPickDemo.ShowChangeList(screen);
                break;
            // Unlike the drag and change cases, this one and the detail case use the ban-pick
            // screen as it opens, without waiting for the picks.
            case BanPickDemo.WidgetsScreen:
                yield return BanPickDemo.ShowWidgets(World, screen);
                break;
            case BanPickDemo.DetailScreen:
                yield return BanPickDemo.ShowDetail(screen);
                break;
            // The live match and result screens come here: the picks are run through
            // automatically, then MatchScreensDemo takes over with the name of the screen wanted.
            default:
                Press(ui, UIModelName.BanPicksiMulation, "Bottom/Auto");
                Press(ui, UIModelName.BanPicksiMulation, "Bottom/Step");
                yield return new WaitUntil(() => phase.ChangeButtonsShown);
                yield return MatchScreensDemo.Drive(screen, Screen);
                break;
        }
    }

    /// <summary>
    /// Moves the career to the end of a month and continues over it, leaving the game after a
    /// second Continue, pressed once new mail is waiting.
    /// </summary>
    private static IEnumerator ThroughMonthEnd(UIManager ui)
    {
        // Unread mail would lead Continue to the mailbox instead of the next day.
        yield return ThroughMailbox(ui);
        var game = GameManager.Instance!._gameData!;
        var last = EndOfMonth(game.CurrentDate);
        // Looks at the day before, the last day and the day after, since a match on any of them
        // could get in the way. From 10 March the first try is 31 March; a match on 30 March, 31
        // March or 1 April moves it on to 30 April.
        while (game.GetPlayerTeamMatch(last.AddDays(-1)) != null || game.GetPlayerTeamMatch(last) != null || game.GetPlayerTeamMatch(last.AddDays(1)) != null)
        {
            last = EndOfMonth(last.AddDays(1));
        }
        // The date is set directly, so the days in between are not played; for 30 April it becomes
        // 29 April.
        game.CurrentDate = last.AddDays(-1);
        Press(ui, UIModelName.GameMain, "Continue");
        // Both must hold: the new day has brought mail that is not answered, and the next-day
        // screen is gone from the top canvas. A screen that does not exist counts as gone.
        yield return new WaitUntil(() => game._emailManager.GetEmaiUnRespondCount() > 0 && ui.GetUI(UIModelName.NextDay, UIManager.CanvasType.top) is not { GameObject.ActiveSelf: true });
        // With that mail unanswered, this press leads to the mailbox and not to another day.
        Press(ui, UIModelName.GameMain, "Continue");
    }

    /// <summary>
    /// Goes to the first of the month, one month on and one day back, which gets short months and
    /// leap years right: 10 February gives 1 February, 1 March, then 28 or 29 February. The time of
    /// day is dropped.
    /// </summary>
    private static DateTime EndOfMonth(DateTime date) => new DateTime(date.Year, date.Month, 1).AddMonths(1).AddDays(-1);

    /// <summary>
    /// Existence is checked first, so a screen not yet made counts as not shown. Only the normal
    /// canvas is looked at.
    /// </summary>
    private static bool Shown(UIManager ui, UIModelName id) =>
        ui.UIExists(id) && ui.GetUI(id, UIManager.CanvasType.normal) is { } screen && screen.GameObject.ActiveSelf;

    /// <summary>
    /// A missing screen, path or button is passed over without an error. If a path changes, the
    /// fault therefore shows later, as a wait that does not end or a picture of the screen before.
    /// </summary>
    private static void Press(UIManager ui, UIModelName id, string path) =>
        ui.GetUI(id, UIManager.CanvasType.normal)?.GameObject.FindChild(path)?.GetComponent<Button>()?.Press();
}
