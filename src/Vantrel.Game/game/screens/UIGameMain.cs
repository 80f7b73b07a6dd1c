/*
 * Draws the running career's figures and turns clicks into screen changes. Init runs once, on the
 * first Open: it copies the main buttons from a template, binds the clicks and hooks the static
 * date and mail events. Open then subscribes to the career's finance events, and Refresh copies
 * the game's state into the labels. Money, credit and cup points have a shown value and a target;
 * finance events move the target and OnFrame lets the shown value follow. OnContinue asks the game
 * for a route and opens what that route needs. OnDestroyed releases the event handlers.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The hub of a running career: club, money with its animated changes and finance colour, date and weekday, the
/// league with the next match and the standings, the mail badge, the main buttons and Continue, the only way on.
/// </summary>
public partial class UIGameMain : UIBase
{
    /// <summary>
    /// The keys are the names given to the button copies in Init, and OnClickMainBtn looks a screen
    /// up by that name. A new main button therefore needs the same name here and in _mainBtnName.
    /// </summary>
    public static readonly Dictionary<string, UIModelName> MainScreens = new()
    {
        ["team"] = UIModelName.Team,
        ["construction"] = UIModelName.Facility,
        ["business"] = UIModelName.Business,
        ["competition"] = UIModelName.CompetitionDetail,
        ["sponsor"] = UIModelName.Business,
        ["staff"] = UIModelName.StaffCenter,
        ["artifice"] = UIModelName.TacticsDevelop,
        ["communication"] = UIModelName.CommunicationNew,
        ["teamrelationmanager"] = UIModelName.TeamRelationManager,
        ["pergame"] = UIModelName.PerGame,
    };

    public Button? _btnSetting;
    public Button? _btnRecord;
    public Button? _btnChamption;
    public Button? _btnCalendar;
    public Button? _btnEmail;
    public UIDialogEventMainBtn? _dialogEventBtn;
    public Label? _gameDate;
    public Label? _week;
    public Image? _redPoint;
    public Label? _moneyValue;
    public GameObject? _moneyValueShineBG;
    public Label? _flyMoneyText;
    /// <summary>
    /// The amount on display, which runs toward TargetMoney; when the two are equal, no money
    /// animation is running.
    /// </summary>
    public long Currenmoney;
    /// <summary>
    /// Seconds a change takes to run, whatever its size: money gets a speed from it, credit and cup
    /// points a time per unit.
    /// </summary>
    public float ChangeTime = 1.5f;
    public long TargetMoney;
    /// <summary>
    /// Money units per second, worked out anew by MoneyChange for the distance still to run.
    /// </summary>
    public long ChangeSpeed_Money;
    public Label? _creditValue;
    public Label? _flyCredit;
    public const string CreditHintKey = "STRINGS.UI.GAMEMAIN.CREDITHINT";

    /// <summary>Says what credit is, where a player first meets it.</summary>
    public UIHintCustom? _creditHint;
    public int _currentCredit;
    public int _targetCredit;
    /// <summary>
    /// Seconds per single credit unit, from StartCount: a change of 3 over 1.5 seconds gives 0.5.
    /// </summary>
    public float _changeTime_Credit;
    /// <summary>
    /// Time gathered since the last unit step. Step sets it back to zero after moving one unit, so
    /// a count moves by at most one unit a frame.
    /// </summary>
    public float _changeTimer_Credit;
    public Label? _cupPointsValue;
    public Label? _flyCupPoints;
    public int _currentCupPoints;
    public int _targetCupPoints;
    public float _changeTime_CupPoints;
    public float _changeTimer_CupPoints;
    public UICompetitionScheduleItem? UICompetitionScheduleItem;
    public GameObject? _noMatch;
    public UIScrollView2? Ranking;
    public UICompetitionIcon? LeagueIcon;
    public Label? _myClub;
    public UIClubIcon? _myClubIcon;
    public Button? _btnContinue;
    public Button? BusinessBtn;
    public Button? TrainButton;
    public Button? HideItemBtn;
    public Label? _btnContinueText;
    public Image? _btnContinueBg;
    public Color _continueBgColor = new(0.18f, 0.56f, 0.61f);
    public Color _mustResponedBgColor = new(0.85f, 0.42f, 0.42f);
    public Color _green = new(0.42f, 0.75f, 0.48f);
    public Color _yellow = new(0.88f, 0.71f, 0.35f);
    public Color _red = new(0.85f, 0.42f, 0.42f);
    public UIGameMainBtn? _mainBtn;
    /// <summary>
    /// One button is made per name; the name also ends its text key, in upper case.
    /// </summary>
    public string[] _mainBtnName = [];

    [NonSerialized]
    public Dictionary<string, UIGameMainBtn> _mainBtnDic = new();

    /// <summary>
    /// Keeps Init to a single run, since a second one would copy and bind the main buttons again.
    /// </summary>
    private bool _init;
    private bool isHide;
    /// <summary>
    /// The rows OnLeagueItemUpdate reads by index; RefreshSchedule replaces the list before it
    /// reloads the scroll view.
    /// </summary>
    private List<EMSeason.RankData> _rankData = new();

    public int RefreshBtnCount { get; private set; }

    public bool StandingsFolded => isHide;

    public const float FoldedStandingsHeight = 48f;

    /// <summary>
    /// The standings panel's placement as it was before the first fold, or null while it has not
    /// been folded yet.
    /// </summary>
    private RectPlacement? _standingsPlacement;

    public IReadOnlyDictionary<string, UIGameMainBtn> MainButtons => _mainBtnDic;

    /// <summary>
    /// Read from the manager on each use rather than kept, and null while no career is loaded, so
    /// callers have to allow for null.
    /// </summary>
    private static EMGame? RunningGame => GameManager.Instance?._gameData;

    public void Init()
    {
        if (_mainBtn != null)
        {
            _mainBtn.GameObject.SetActive(false);
            foreach (var name in _mainBtnName)
            {
                var copy = GameObject.Instantiate(_mainBtn.GameObject, _mainBtn.GameObject.Parent, false);
                copy.Transform.LocalScale = _mainBtn.Transform.LocalScale;
                // OnClickMainBtn recognises the button by this object name, so it must stay equal
                // to the key in MainScreens.
                copy.Name = name;
                copy.SetActive(true);
                var button = copy.GetComponent<UIGameMainBtn>()!;
                _mainBtnDic[name] = button;
                TextExtends.ShowText(copy.FindChild("Text")?.GetComponent<Label>(), "STRINGS.UI.GAMEMAIN.DESC_" + name.ToUpperInvariant());
                // The binding gets AudioEnum.None because OnClickMainBtn plays its own click
                // sound. The button variable belongs to this pass of the loop, so the handler
                // receives its own copy.
                UIShell.Bind(button.Button, () => OnClickMainBtn(button), AudioEnum.None);
            }
        }
        UIShell.Bind(_btnRecord, OnRecord);
        UIShell.Bind(_btnSetting, OnSetting);
        UIShell.Bind(_btnChamption, OnChamption);
        UIShell.Bind(_btnCalendar, OpenCalendar);
        UIShell.Bind(_btnEmail, OpenEmail);
        UIShell.Bind(_btnContinue, OnContinue);
        UIShell.Bind(BusinessBtn, OpenScouting);
        UIShell.Bind(TrainButton, OpenTrain);
        UIShell.Bind(HideItemBtn, HideItem);
        Utility.SetActive(_btnRecord?.GameObject, (GameManager.Instance?._debugMode ?? false) || DeveloperMode.Enabled);
        // The event is static and outlives this screen. Removing the handler first does nothing
        // when it is absent and prevents a double call when it is present.
        EMGame.CurrentDateChangeDelegte -= OnDateChanged;
        EMGame.CurrentDateChangeDelegte += OnDateChanged;
        EMEmail.EmailChangeDelegte -= ShowWaitingMail;
        EMEmail.EmailChangeDelegte += ShowWaitingMail;
        _init = true;
        if (Ranking != null)
        {
            // The row callback has to be known before the first Reload; the list starts empty and
            // Refresh fills it later.
            Ranking.Init(OnLeagueItemUpdate);
            Ranking.Reload(0);
        }
    }

    /// <summary>Arguments: [true] closes every other screen first.</summary>
    public override void Open(List<object?>? argument)
    {
        if (!_init)
        {
            Init();
        }
        if (argument is { Count: > 0 } && argument[0] is true)
        {
            UIManager.Instance?.ClearAllUI();
        }
        foreach (var button in _mainBtnDic.Values)
        {
            button.GameObject.SetActive(true);
        }
        base.Open(argument);
        if (_creditHint != null)
        {
            // Read on each opening, so a change of language shows in the hint.
            _creditHint._content = UIText.GetText(CreditHintKey);
        }
        // Needed on each opening: BreakUp takes itself off the event after its warning mail, and
        // the running career may be another one than before.
        SubscribeFinance();
        UIShell.Show(UIModelName.GameAdvise, UIManager.CanvasType.normal);
        UpdateUnreadCount();
        // Without a career the count is null, the comparison is false and the mailbox stays
        // closed.
        if (RunningGame?._emailManager.GetEmailUnreadCount() > 0)
        {
            OpenEmail();
        }
        Refresh();
    }

    public override void Reopen()
    {
        base.Reopen();
        Refresh();
    }

    protected override void OnDestroyed()
    {
        // The static events would otherwise keep this destroyed screen reachable and go on calling
        // it.
        EMGame.CurrentDateChangeDelegte -= OnDateChanged;
        EMEmail.EmailChangeDelegte -= ShowWaitingMail;
        UnsubscribeFinance(_subscribed);
    }

    public void Refresh()
    {
        if (RunningGame is not { } game)
        {
            return;
        }
        UpdateUnreadCount();
        _dialogEventBtn?.RefreshRedPoint();
        ShowWaitingMail();
        if (_myClub != null)
        {
            _myClub.Text = game.GetPlayerClub()?._data.name ?? string.Empty;
        }
        _myClubIcon?.ShowIcon(game.GetPlayerClub());
        // Setting the shown value and the target together ends a running animation at the ledger's
        // total; credit and cup points are treated the same way below.
        Currenmoney = TargetMoney = game._finance.TotalMoney;
        ShowMoney(Currenmoney);
        _currentCredit = _targetCredit = game._finance.Credit;
        _currentCupPoints = _targetCupPoints = game._finance.CupPoints;
        ShowCount(_creditValue, _currentCredit);
        ShowCount(_cupPointsValue, _currentCupPoints);
        // Called directly to draw the date and weekday now, without waiting for the next date
        // change.
        OnDateChanged();
        UpdateMoneyButtonColor();
        RefreshSchedule();
        CalculateSponsorCount();
    }

    /// <summary>The business button's badge: the cup sponsor offers waiting for the empty slots.</summary>
    public void CalculateSponsorCount()
    {
        if (RunningGame is not { } game || !_mainBtnDic.TryGetValue("business", out var button))
        {
            return;
        }
        var sponsors = game._sponsorManager;
        // A slot whose sponsor id is 0 counts as empty. With slot 0 empty and 3 offers for it, and
        // slot 1 filled with 2 offers, the badge shows 3; a missing offer list counts as none.
        var count = (sponsors.CupSponsors[0].id == 0 ? sponsors._refreshCupsponsors1?.Count ?? 0 : 0)
            + (sponsors.CupSponsors[1].id == 0 ? sponsors._refreshCupsponsors2?.Count ?? 0 : 0);
        button.ShowUnreadMail(count);
    }

    public void OnClickMainBtn(UIGameMainBtn button)
    {
        UIShell.PlayUISound(AudioEnum.click1);
        foreach (var other in _mainBtnDic.Values)
        {
            other.Selected(false);
        }
        button.Selected(true);
        UIManager.Instance?.ClearStackUI();
        // A button with no entry in MainScreens still becomes selected and clears the stack, but
        // opens nothing.
        if (!MainScreens.TryGetValue(button.GameObject.Name, out var screen))
        {
            return;
        }
        var team = RunningGame?.GetPlayerTeam();
        // These three screens take an argument: the team's id (0 without a team), 0 for the staff,
        // and the next match, which may be null.
        switch (button.GameObject.Name)
        {
            case "team":
                UIShell.ShowStack(screen, team?._data.id ?? 0);
                break;
            case "staff":
                UIShell.ShowStack(screen, 0);
                break;
            case "pergame":
                UIShell.ShowStack(screen, team?.GetNextMatch());
                break;
            default:
                UIShell.ShowStack(screen);
                break;
        }
    }

    public void OnRecord() => UIShell.Show(UIModelName.MobaUIRecord, UIManager.CanvasType.top);

    public void OnSetting() => UIShell.Show(UIModelName.Pause, UIManager.CanvasType.top);

    public void OnChamption() => UIShell.ShowStack(UIModelName.ChampionshipJourney);

    /// <summary>The date opens the calendar at the current game date.</summary>
    public void OpenCalendar() => UIShell.ShowStack(UIModelName.Calendar);

    public const string TeamMemberNotEnoughKey = "STRINGS.UI.GAMEMAIN.TEAMMEMBERNOTENOUGH";
    public const string TeamMemberNotEnoughTitleKey = "STRINGS.UI.GAMEMAIN.TEAMMEMBERNOTENOUGHTITLE";
    public const string SignFreeAgentsKey = "STRINGS.UI.GAMEMAIN.SIGNFREEAGENTS";

    /// <summary>Goes where the career routes the player: his member dialogs, his mailbox, the match or the next day.</summary>
    public void OnContinue()
    {
        if (RunningGame is not { } game || UIManager.Instance is not { } ui)
        {
            return;
        }
        // The cases are tried from top to bottom and the first guard has an effect:
        // DropLeftMembers removes dialogs before it reports how many remain. It has to stay ahead
        // of the other Advice cases, so that they deal with the remaining dialogs. The repeated
        // call relies on Continue giving another route once no dialog is left.
        switch (game.Continue())
        {
            case ContinueRoute.Advice when game._dialogEventManager.DropLeftMembers() == 0:
                // Every waiting dialog was from a member who has left: nothing to answer, on.
                OnContinue();
                break;
            case ContinueRoute.Advice when ui.GetUI(UIModelName.GameAdvise, UIManager.CanvasType.normal) is UIGameAdvise advice:
                ui.ClearStackUI();
                UIShell.Show(UIModelName.GameAdvise, UIManager.CanvasType.normal);
                advice.WarnFirstDialog(game);
                // A pulse on a row is easily missed: the talk the days wait for opens at once.
                UIDialogSystem.OpenNext(game);
                break;
            case ContinueRoute.Advice:
                // Without the advice screen each pending member dialog opens in turn.
                UIDialogSystem.OpenNext(game);
                break;
            case ContinueRoute.Mailbox:
                OpenWaitingMail();
                break;
            case ContinueRoute.PreMatch:
                // Passes the match of the current game date, whereas the pergame button passes the
                // team's next match.
                UIShell.ShowStack(UIModelName.PerGame, game.GetPlayerTeamMatch(game.CurrentDate), true);
                break;
            case ContinueRoute.NextDay:
                UIShell.Show(UIModelName.NextDay, UIManager.CanvasType.top);
                break;
            case ContinueRoute.Transfer when !CanSignOnTransferScreen(ui):
                // Without the transfer screen and its contract talks, free agents fill the team, so a short roster cannot stop the career.
                UIShell.Dialog(TeamMemberNotEnoughTitleKey, UIText.GetText(SignFreeAgentsKey), UIDialogBtnStat.ok_cancel, answer =>
                {
                    if (answer == UIDialogBtnStat.ok)
                    {
                        // Signing happens on OK alone; any other answer leaves the roster as it
                        // is.
                        game.GetPlayerTeam()?.SignFreeAgents(EMGame.FullTeam);
                    }
                });
                break;
            case ContinueRoute.Transfer:
                UIShell.ShowStack(UIModelName.Transfer);
                if (_btnContinue != null)
                {
                    ui.ShowHint(UIText.GetText(TeamMemberNotEnoughKey), _btnContinue.GameObject);
                }
                break;
        }
    }

    public void OpenScouting() => ClearAndShow(UIModelName.Transfer);

    /// <summary>
    /// Both must hold: a path is configured for the contract screen, and the manager returns a
    /// transfer screen. If either fails, OnContinue offers free agents instead.
    /// </summary>
    private static bool CanSignOnTransferScreen(UIManager ui) =>
        ui.UiPathConfig?.PathDic.ContainsKey(UIModelName.ContractPlayer) == true && ui.GetUI(UIModelName.Transfer, UIManager.CanvasType.normal) != null;

    public void OpenTrain() => ClearAndShow(UIModelName.Training);

    public void OpenBusiness() => ClearAndShow(UIModelName.Business);

    public void OpenFinance() => ClearAndShow(UIModelName.FinanceReport);

    public void OpenTeam() => UIShell.ShowStack(UIModelName.Team, RunningGame?.GetPlayerTeam()?._data.id ?? 0);

    public void OpenEmail()
    {
        // The mailbox has no entry among the main screens, so no main button should stay marked
        // while it is open.
        foreach (var button in _mainBtnDic.Values)
        {
            button.Selected(false);
        }
        ClearAndShow(UIModelName.Email);
    }

    public const string WaitingMailKey = "STRINGS.UI.GAMEMAIN.WAITINGMAIL";

    /// <summary>The mailbox opened on the mail that holds the days, with a word on what it waits for.</summary>
    public void OpenWaitingMail()
    {
        foreach (var button in _mainBtnDic.Values)
        {
            button.Selected(false);
        }
        UIManager.Instance?.ClearStackUI();
        // The mailbox is shown before it is looked up, because the note goes into the reader of
        // the opened screen. Without a reader or a waiting mail the note is left out.
        UIShell.ShowStack(UIModelName.Email, UIEmail.OpenEmailUIFlag.UnRespondEmail);
        if (UIManager.Instance?.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal) is { _content: { } reader }
            && RunningGame?._emailManager._email.FirstOrDefault(m => m.WaitsForAnswer) is { } waiting)
        {
            // Under the mail's body, in the reader's layout: a floating hint lay over the mail's first line.
            reader.ShowNote(string.Format(System.Globalization.CultureInfo.InvariantCulture, UIText.GetText(WaitingMailKey), waiting.GetTitle()));
        }
    }

    /// <summary>Closes the talk list a click kept open; true when one was open.</summary>
    public bool CloseTalkList()
    {
        // A missing button, a missing panel and a list that is not pinned all count as nothing to
        // close.
        if (_dialogEventBtn?._panel is not { Pinned: true } list)
        {
            return false;
        }
        list.SetPinned(false);
        return true;
    }

    public void UpdateUnreadCount() => Utility.SetActive(_redPoint?.GameObject, RunningGame?._emailManager.GetEmailUnreadCount() > 0);

    /// <summary>
    /// Handles the answering of a mail. Refresh puts the shown figures straight to the current
    /// totals, so a count still running ends here.
    /// </summary>
    public void OpenForEmailResponse()
    {
        UpdateUnreadCount();
        Refresh();
    }

    /// <summary>
    /// True shows the Continue button and false hides it.
    /// </summary>
    public void HideContinue(bool show) => Utility.SetActive(_btnContinue?.GameObject, show);

    /// <summary>
    /// Continue is marked while a mail waits for the player's answer, and says which on hover; it clears as soon as
    /// the last one is answered.
    /// </summary>
    public void ShowWaitingMail()
    {
        // Takes the first waiting mail in list order, by the same test as OpenWaitingMail, so the
        // hover text and the note in the mailbox name the same mail.
        var waiting = RunningGame?._emailManager._email.FirstOrDefault(m => m.WaitsForAnswer);
        ShowContinue(waiting != null);
        if (_btnContinue == null)
        {
            return;
        }
        // The hint component is added once and reused by later calls; with no mail waiting its
        // text is emptied and the component stays.
        var hint = _btnContinue.GameObject.GetComponent<UIHintCustom>() ?? _btnContinue.GameObject.AddComponent<UIHintCustom>();
        hint._content = waiting == null ? string.Empty
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, UIText.GetText(WaitingMailKey), waiting.GetTitle());
    }

    public void ShowContinue(bool mustResponse)
    {
        if (_btnContinueBg != null)
        {
            _btnContinueBg.Color = mustResponse ? _mustResponedBgColor : _continueBgColor;
        }
    }

    /// <summary>Sets every main button back to its unselected look.</summary>
    public virtual void RefreshBtn()
    {
        RefreshBtnCount++;
        // Names without a button are skipped, so a call before Init changes no button.
        foreach (var name in _mainBtnName)
        {
            if (_mainBtnDic.TryGetValue(name, out var button))
            {
                button.Selected(false);
            }
        }
    }

    public void HideItem()
    {
        // Flips the state first, since the list, the panel and the button's rotation below are all
        // set from the new value.
        isHide = !isHide;
        Utility.SetActive(Ranking?.GameObject, !isHide);
        FoldStandings(isHide);
        if (HideItemBtn != null)
        {
            HideItemBtn.Transform.LocalRotation = isHide ? 180f : 0f;
        }
    }

    /// <summary>Money booked: the shown amount runs to the new total over <see cref="ChangeTime"/> and the amount floats up.</summary>
    public void MoneyChange(long amount)
    {
        if (amount == 0 || RunningGame is not { } game)
        {
            return;
        }
        TargetMoney = game._finance.TotalMoney;
        // Measured from the amount now on display, so a booking during a run continues from there.
        // From 1000 to 4000 in 1.5 seconds is 2000 a second. The cast drops fractions, so a change
        // of 1 gives speed 0, and OnFrame's minimum step carries it.
        ChangeSpeed_Money = (long)(Math.Abs(TargetMoney - Currenmoney) / ChangeTime);
        if (_flyMoneyText != null)
        {
            _flyMoneyText.SetMarkup(Utility.GetMoneyWithSymbol(amount, Currency, true));
            // The colour follows the direction the shown amount will run, not the sign of this
            // booking: at 100 on the way to 500, an expense of 50 makes the target 450 and the
            // text stays green.
            _flyMoneyText.Color = Currenmoney < TargetMoney ? _green : _red;
        }
        // Called for the ledger's update, its result unused; the money label is recoloured when
        // the run ends in OnFrame.
        UpdateFinanceStatus();
    }

    /// <summary>The ledger's one finance status rule, worked out now.</summary>
    public FinanceStatus UpdateFinanceStatus() => RunningGame?._finance.UpdateStatus() ?? FinanceStatus.Bad;

    public void UpdateMoneyButtonColor()
    {
        var money = RunningGame?._finance.TotalMoney ?? 0;
        // Ends a running animation at the total, so the shine and the colour belong to the same
        // amount. The text is not written here; Refresh and OnFrame do that through ShowMoney.
        Currenmoney = TargetMoney = money;
        Utility.SetActive(_moneyValueShineBG, money < 0);
        if (_moneyValue != null)
        {
            _moneyValue.Color = UpdateFinanceStatus() switch
            {
                FinanceStatus.Good => _green,
                FinanceStatus.Normal => _yellow,
                _ => _red,
            };
        }
    }

    protected override void OnFrame()
    {
        // Comes before the early return, because credit or cup points may still be counting while
        // the money is at rest.
        AnimateCounts();
        if (Currenmoney == TargetMoney)
        {
            return;
        }
        // At 2000 a second, a frame of 0.016 seconds moves 32. At 20 a second the product is cut
        // to 0, and the minimum of 1 keeps the run from standing still.
        var step = Math.Max(1L, (long)(World.Clock.DeltaTime * ChangeSpeed_Money));
        // Min and Max stop the last step exactly on the target, upward and downward, so the
        // equality test can end the run.
        Currenmoney = Currenmoney < TargetMoney ? Math.Min(TargetMoney, Currenmoney + step) : Math.Max(TargetMoney, Currenmoney - step);
        if (Currenmoney == TargetMoney)
        {
            UpdateMoneyButtonColor();
        }
        // Drawn last, since UpdateMoneyButtonColor may just have read a newer total into the shown
        // amount.
        ShowMoney(Currenmoney);
    }

    /// <summary>Folded, the standings panel shrinks to its caption and fold button; unfolded it takes its place again.</summary>
    private void FoldStandings(bool folded)
    {
        if (Ranking?.GameObject.Parent is not { Transform: RectTransform panel } standings)
        {
            return;
        }
        // Taken once, on the first call, which HideItem makes while the panel is still unfolded.
        // Restoring it before folding means that repeated folds start from the same placement and
        // do not add up.
        _standingsPlacement ??= RectPlacement.Of(panel);
        _standingsPlacement.Value.Restore(panel);
        if (folded)
        {
            // With the upper anchor at 1 as well, the panel no longer stretches with its parent's
            // height, and SizeDelta.Y alone sets how tall it is.
            panel.AnchorMin = new Vector2(panel.AnchorMin.X, 1f);
            panel.SizeDelta = new Vector2(panel.SizeDelta.X, FoldedStandingsHeight);
        }
        Utility.SetActive(standings.FindChild("Head"), !folded);
    }

    public void RefreshSchedule()
    {
        var team = RunningGame?.GetPlayerTeam();
        var league = team?.GetCurrentLeague();
        if (league != null)
        {
            LeagueIcon?.Show(league);
        }
        if (UICompetitionScheduleItem != null)
        {
            var next = team?.GetNextMatch();
            // The schedule item and the no-match object take turns: one is on exactly when the
            // other is off.
            UICompetitionScheduleItem.GameObject.SetActive(next != null);
            Utility.SetActive(_noMatch, next == null);
            if (next != null)
            {
                UICompetitionScheduleItem.ShowMatch(null, next);
            }
        }
        if (Ranking == null)
        {
            return;
        }
        // Must be set before Reload, whose rows are drawn from this list; without a team or rank
        // data the list is empty.
        _rankData = team?.GetCurrentLeagueRankData() ?? new List<EMSeason.RankData>();
        Ranking.Reload(_rankData.Count);
        // FindIndex gives -1 when the player's team is not listed or there is no team, and the
        // list is then not moved. For the third row it gives 2, and SetPosition receives 3.
        var mine = _rankData.FindIndex(r => r.teamId == team?._data.id);
        if (mine >= 0)
        {
            Ranking.SetPosition(mine + 1);
        }
    }

    public bool OnLeagueItemUpdate(bool init, int index, GameObject item)
    {
        // Answers false without drawing on an init call, without a player team, or when the index
        // lies past the rank data.
        if (init || RunningGame?.GetPlayerTeam() == null || index >= _rankData.Count)
        {
            return false;
        }
        item.GetComponent<UICompetitionTeamRankItem>()?.ShowRankData(index, _rankData[index], null);
        return true;
    }

    public void OnDateChanged()
    {
        if (RunningGame is not { } game)
        {
            return;
        }
        if (_gameDate != null)
        {
            _gameDate.Text = Utility.FormatDateTime(game.CurrentDate);
        }
        // The enum's name is English in any culture, so a Monday gives the key
        // STRINGS.UI.CALENDAR.MONDAY, and the text table supplies the translation.
        TextExtends.ShowText(_week, "STRINGS.UI.CALENDAR." + game.CurrentDate.DayOfWeek.ToString().ToUpperInvariant());
    }

    private static CurrencyType Currency => (CurrencyType)GameConst.CurrencyType();

    private void ShowMoney(long money)
    {
        if (_moneyValue != null)
        {
            _moneyValue.SetMarkup(Utility.GetMoneyWithSymbol(money, Currency, false, false, true));
        }
    }

    private static void ClearAndShow(UIModelName id)
    {
        // Clears the stack first, so the new screen does not pile up on the ones opened before it.
        UIManager.Instance?.ClearStackUI();
        UIShell.ShowStack(id);
    }
}
