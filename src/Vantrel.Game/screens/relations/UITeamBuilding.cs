/*
 * Lets an initiator plan a team-building activity with teammates. Open resets the choice and fills
 * the strip of cards; clicking a card sets currentCfgTeamBuilding and calls ShowPlayer, which
 * fills the rows. Each UITeamBuildingPlayer row writes its ticks into the shared _selected list
 * and calls back here to mark rows that cannot be chosen. Confirming checks the member count, the
 * funds and busy members, then asks for payment when there is a cost, and StartPlan registers the
 * plan. The initiator is never in _selected, so every count adds one for him.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The team-building screen: the activities the club may hold as a strip of cards that pages sideways, and for the
/// chosen one a row per teammate it admits; confirming pays the activity and registers the plan.
/// </summary>
public sealed class UITeamBuilding : UIBase
{
    public const string NoMoneyKey = "STRINGS.UI.STAFF_DETAIL.NOTENOUGHMONEY";
    public const string BusyKey = "STRINGS.UI.TEAMBUILDING.BUSY";

    public List<UITeamRelationActivity> _activities = new();
    public Button? _btnLeft;
    public Button? _btnRight;
    public Button? _btnConfirm;
    public Button? _btnCancel;
    public GameObject? _warning2;
    public GameObject? _warningWaitAndSee;
    public Button? _playerBtn;
    public Button? _activityBtn;
    public GameObject? _row;
    public Sprite?[] expandSprites = [];

    /// <summary>
    /// Ids of the ticked teammates in the order they were ticked, maintained by the rows
    /// themselves.
    /// </summary>
    [NonSerialized]
    public List<int> _selected = new();

    [NonSerialized]
    public bool _playerHide;

    [NonSerialized]
    public bool _activityHide;

    [NonSerialized]
    public List<UITeamBuildingPlayer> _players = new(3);

    /// <summary>
    /// Null until a card is clicked, which keeps the confirm button disabled and makes rows ignore
    /// clicks.
    /// </summary>
    [NonSerialized]
    public CFGTeamBuilding? currentCfgTeamBuilding;

    /// <summary>
    /// Position in _avaliableActivities of the activity on the first card. It counts activities,
    /// not pages.
    /// </summary>
    [NonSerialized]
    public int _index;

    [NonSerialized]
    public List<int> _avaliableActivities = new();

    [NonSerialized]
    public bool _init;

    [NonSerialized]
    public EMTeamMember? _currentPlayer;

    private EMTeam? _myTeam;

    public EMTeam? myTeam => _myTeam;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnConfirm, OnBtnConfirmClick, AudioEnum.None);
        UIShell.Bind(_btnCancel, OnBtnCancelClick, AudioEnum.None);
        UIShell.Bind(_activityBtn, ActivityToggle);
        UIShell.Bind(_playerBtn, PlayersToggle);
        for (var i = 0; i < _activities.Count; i++)
        {
            // Each handler needs its own copy. A for loop shares one variable between its
            // closures, so without the copy every card would report the value i has after the
            // loop.
            var index = i;
            UIShell.Bind(_activities[i].GetComponent<Button>(), () => OnActivityClick(index), AudioEnum.None);
        }
    }

    /// <summary>Argument: [initiator].</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // An empty argument keeps the previous initiator, and Reopen depends on this: it passes an
        // empty list to start over for the same member.
        if (argument is { Count: > 0 })
        {
            _currentPlayer = argument[0] as EMTeamMember;
        }
        Init();
        _myTeam = UIShell.RunningGame?.GetPlayerTeam();
        _avaliableActivities = UIShell.RunningGame?._staffManager._teamBuildingAvaliable ?? new List<int>();
        _index = 0;
        currentCfgTeamBuilding = null;
        foreach (var card in _activities)
        {
            Utility.SetActive(card._select, false);
        }
        Reset();
        RefreshActivity(true);
        ShowPlayerWarning();
        // Both flags start as hidden because the toggles below flip them, so the screen opens with
        // both panels expanded and matching arrows.
        _activityHide = true;
        _playerHide = true;
        ActivityToggle();
        PlayersToggle();
    }

    public override void Reopen()
    {
        base.Reopen();
        Open(new List<object?>());
    }

    protected override void OnFrame()
    {
        if (_btnConfirm != null)
        {
            // The initiator counts toward the minimum: an activity for at least 3 needs two ticked
            // teammates. Checked each frame, so ticking needs no extra call to update the button.
            _btnConfirm.Interactable = currentCfgTeamBuilding != null && _selected.Count + 1 >= MinCount(currentCfgTeamBuilding);
        }
    }

    public void Init()
    {
        // Runs once per screen. The row search below takes only active children, and ShowPlayer
        // hides rows later, so a second search would lose those.
        if (_init)
        {
            return;
        }
        _init = true;
        _players = _row?.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<UITeamBuildingPlayer>()).OfType<UITeamBuildingPlayer>().ToList()
            ?? new List<UITeamBuildingPlayer>();
        UIShell.Bind(_btnLeft, OnBtnLeftClick);
        UIShell.Bind(_btnRight, OnBtnRightClick);
    }

    /// <summary>
    /// Drops the picks but not the ticks on the rows. Those are cleared by each row's Show, so a
    /// new activity needs Reset first and ShowPlayer after it.
    /// </summary>
    public void Reset()
    {
        _selected = new List<int>();
        Utility.SetActive(_warningWaitAndSee, false);
    }

    /// <summary>Fills the strip from the current page; an emotion activity is not offered to an initiator with an event emotion.</summary>
    public void RefreshActivity(bool resetSelect)
    {
        for (var j = 0; j < _activities.Count; j++)
        {
            // Card j shows activity _index + j. Cards past the end of the list are hidden, and an
            // activity that is not offered leaves its card hidden instead of moving the next one
            // up.
            var i = _index + j;
            var activity = i < _avaliableActivities.Count ? CfgManager.Instance.GetCfgTeamBuilding(_avaliableActivities[i]) : null;
            var offered = activity != null && !(activity.type == EMTeamBuildingType.Emotion && _currentPlayer is { _eventEmotion.Count: > 0 });
            if (offered)
            {
                _activities[j].Show(activity, resetSelect);
            }
            _activities[j].GameObject.SetActive(offered);
        }
        if (_btnLeft != null)
        {
            _btnLeft.Interactable = _index > 0;
        }
        if (_btnRight != null)
        {
            // True while activities remain beyond this page. With 7 activities and 3 cards it
            // holds at 0 and 3 but not at 6.
            _btnRight.Interactable = _index < _avaliableActivities.Count - _activities.Count;
        }
    }

    public void OnBtnLeftClick()
    {
        _index = Math.Max(0, _index - _activities.Count);
        RefreshActivity(false);
        MarkChosen();
    }

    public void OnBtnRightClick()
    {
        // Moves a full page, capped at the last activity. The outer Max matters for an empty list,
        // where the cap would be -1.
        _index = Math.Max(0, Math.Min(_index + _activities.Count, _avaliableActivities.Count - 1));
        RefreshActivity(false);
        MarkChosen();
    }

    public void OnActivityClick(int index)
    {
        UIShell.PlayUISound(AudioEnum.click1);
        // The handler knows only the card's place in the strip: card 1 with _index 3 means
        // activity 4.
        var at = _index + index;
        if (at >= _avaliableActivities.Count)
        {
            return;
        }
        for (var j = 0; j < _activities.Count; j++)
        {
            Utility.SetActive(_activities[j]._select, j == index);
        }
        Reset();
        // Must be set before ShowPlayer, which reads the scope from it, and whose rows read its
        // type to decide on their warning.
        currentCfgTeamBuilding = CfgManager.Instance.GetCfgTeamBuilding(_avaliableActivities[at]);
        ShowPlayer();
    }

    public void ShowPlayerWarning()
    {
        Utility.SetActive(_warning2, true);
        Utility.SetActive(_row, false);
    }

    /// <summary>One row per teammate whose relation the activity admits; an emotion activity warns when none of them waits and sees.</summary>
    public void ShowPlayer()
    {
        Utility.SetActive(_warning2, false);
        Utility.SetActive(_row, true);
        ShowCantReset();
        var activity = currentCfgTeamBuilding;
        var game = UIShell.RunningGame;
        if (activity == null || game == null || _currentPlayer == null)
        {
            return;
        }
        // Starts true only for an emotion activity, and any admitted member who waits and sees
        // turns it false. If the scope admits nobody it stays true, so the warning shows then too.
        var nobodyWaits = activity.type == EMTeamBuildingType.Emotion;
        var roster = _myTeam?._data.members ?? new List<int>();
        // Rows are copied until there is one per roster entry, which relies on Clone adding the
        // copy to _players. The first condition prevents an endless loop when there is no row to
        // copy.
        while (_players.Count > 0 && _players.Count < roster.Count)
        {
            UIItemPool.Clone(_players);
        }
        for (var i = 0; i < _players.Count; i++)
        {
            var row = _players[i];
            if (i >= roster.Count)
            {
                row.GameObject.SetActive(false);
                continue;
            }
            if (game.GetTeamMember(roster[i]) is not { } member)
            {
                row.GameObject.SetActive(false);
                row._member = null;
                continue;
            }
            // Row i always stands for roster entry i, so the initiator's own row is hidden rather
            // than skipped over.
            if (member == _currentPlayer)
            {
                row.GameObject.SetActive(false);
                continue;
            }
            // The direction matters: this is the initiator's relation to the member, compared as a
            // number with the activity's scope.
            var state = _currentPlayer.PeekTeamMemberRelationState(member);
            if (activity.scope.Contains((int)state))
            {
                row.Show(member, state);
                row.GameObject.SetActive(true);
                nobodyWaits = nobodyWaits && !member.HaveWaitAndSee();
            }
            else
            {
                row.GameObject.SetActive(false);
            }
        }
        Utility.SetActive(_warningWaitAndSee, nobodyWaits);
    }

    /// <summary>In an emotion activity, a free member without wait-and-see cannot be chosen; busy rows stay as they are.</summary>
    public void ShowCantReset()
    {
        foreach (var row in _players)
        {
            // After an untick this also lifts the marks ShowCantChoose set at the maximum. Without
            // that, free rows would stay blocked, since Select refuses a row whose _warning is
            // active.
            if (row._member != null && !row.Busy)
            {
                Utility.SetActive(row._warning, currentCfgTeamBuilding?.type == EMTeamBuildingType.Emotion && !row._member.HaveWaitAndSee());
            }
        }
    }

    /// <summary>Once the maximum is reached every other free row shown is marked as not choosable.</summary>
    public void ShowCantChoose()
    {
        // With a maximum of 3, two picks plus the initiator reach it, and the remaining free rows
        // are marked.
        if (currentCfgTeamBuilding == null || _selected.Count + 1 < MaxCount(currentCfgTeamBuilding))
        {
            return;
        }
        foreach (var row in _players)
        {
            if (row.GameObject.ActiveSelf && row._selectIndex < 0 && !row.Busy)
            {
                Utility.SetActive(row._warning, true);
            }
        }
    }

    public void OnBtnConfirmClick()
    {
        UIShell.PlayUISound(AudioEnum.click1);
        if (currentCfgTeamBuilding is not { } activity || _currentPlayer == null || UIShell.RunningGame is not { } game)
        {
            return;
        }
        // The initiator goes first because the result mails take member 0 of a plan as its builder
        // or organiser. The list is a new one, so later ticks do not alter a plan that is waiting
        // for payment.
        var members = new List<int> { _currentPlayer._data.id };
        members.AddRange(_selected);
        // The button checks only the minimum, so this is where the maximum is enforced on
        // confirming.
        if (members.Count < MinCount(activity) || members.Count > MaxCount(activity))
        {
            Utility.LogError("Wronge Team Building Member Count !!!");
            return;
        }
        if (game._finance.CirculatingFund < activity.cost)
        {
            UIShell.Dialog("", UIText.GetText(NoMoneyKey), UIDialogBtnStat.ok, null);
            return;
        }
        if (members.Any(game._staffManager.IsMemberInTeamBuilding))
        {
            UIShell.Dialog("", UIText.GetText(BusyKey), UIDialogBtnStat.ok, null);
            return;
        }
        // A free activity skips the payment window and passes 0, the value StartPlan takes as
        // confirmed.
        if (activity.cost <= 0)
        {
            StartPlan(activity, members, 0);
            return;
        }
        // Paid like every other action: the payment window shows the cost before anything is booked.
        var lines = new List<TransactionItem> { new(UIText.GetText(activity.name), -activity.cost) };
        // The callback holds the activity and members from the moment of the click, so the answer
        // applies to those whatever is selected by then.
        UIShell.Show(UIModelName.FinanceExpense, UIManager.CanvasType.top, lines,
            new UIFinanceExpense.UIFinanceExpenseCallBack(stat => StartPlan(activity, members, stat)));
    }

    /// <summary>The payment's answer: confirmed starts the plan and books its cost; cancelled leaves the choice as it was.</summary>
    private void StartPlan(CFGTeamBuilding activity, List<int> members, int stat)
    {
        if (stat != 0 || UIShell.RunningGame is not { } game)
        {
            return;
        }
        // The plan can still be refused here although the members were checked before payment. The
        // screen then stays open with its choice.
        if (!game._staffManager.TryStartTeamBuildingPlan(activity, members))
        {
            UIShell.Dialog("", UIText.GetText(BusyKey), UIDialogBtnStat.ok, null);
            return;
        }
        UIShell.HideStack(UIModelName.TeamBuilding);
        UIManager.Instance?.RefreshActiveUI();
    }

    public void OnBtnCancelClick()
    {
        UIShell.PlayUISound(AudioEnum.click1);
        UIShell.HideStack(UIModelName.TeamBuilding);
    }

    public void ActivityToggle()
    {
        _activityHide = !_activityHide;
        Utility.SetActive(_btnLeft?.GameObject.Parent, !_activityHide);
        ShowExpand(_activityBtn, _activityHide);
    }

    public void PlayersToggle()
    {
        _playerHide = !_playerHide;
        Utility.SetActive(_warning2?.Parent, !_playerHide);
        ShowExpand(_playerBtn, _playerHide);
    }

    /// <summary>
    /// memberCount holds the minimum, then the maximum: [2, 4] allows 2 to 4 including the
    /// initiator. A single entry serves as both, and an empty array gives 0 for both.
    /// </summary>
    public static int MinCount(CFGTeamBuilding activity) => activity.memberCount.Length > 0 ? activity.memberCount[0] : 0;

    public static int MaxCount(CFGTeamBuilding activity) => activity.memberCount.Length > 1 ? activity.memberCount[1] : MinCount(activity);

    /// <summary>
    /// After paging, a card may hold a different activity, so the highlight follows the chosen
    /// activity and not the card's place.
    /// </summary>
    private void MarkChosen()
    {
        foreach (var card in _activities)
        {
            Utility.SetActive(card._select, card.GameObject.ActiveSelf && currentCfgTeamBuilding != null && card._teamBuilding == currentCfgTeamBuilding);
        }
    }

    private void ShowExpand(Button? button, bool collapsed)
    {
        // Sprite 0 is for a collapsed panel and sprite 1 for an open one. With fewer than two
        // sprites the image is left alone.
        if (button?.GameObject.FindChild("Image")?.GetComponent<Image>() is { } image && expandSprites.Length > 1)
        {
            image.Sprite = expandSprites[collapsed ? 0 : 1];
        }
    }
}
