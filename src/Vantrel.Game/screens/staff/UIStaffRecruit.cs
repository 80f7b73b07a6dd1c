using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Recruitment of coaches or observers: three recruit ways, locked until their claims are met; the chosen one is
/// paid once through the payment window and starts the search for candidates.
/// </summary>
public sealed class UIStaffRecruit : UIBase
{
    /// <summary>A window over the screen it was opened from, which stays shown under it.</summary>
    public override bool KeepsScreenBelow => true;

    public const string RunningKey = "STRINGS.UI.STAFF.RECRUITRUNNING";

    public Label? _targetTitle;
    public UITransferObserverSeekItem[] seekItem = [];
    public Button? _recruitBtn;
    public Button? _closeBtn;

    /// <summary>The list of every way, which the window itself never shows.</summary>
    public UITransferObserverSeekObserver? _seekObserver;
    public EMStaffType staffType;
    public int selectIdx = -1;

    [NonSerialized]
    public List<CFGStaffRecruit> _recruitList = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < seekItem.Length; i++)
        {
            var index = i;
            UIShell.Bind(seekItem[i].selectBtn, () => OnSelect(index));
        }
        _recruitBtn?.OnClick.AddListener(Recruit);
        UIShell.Bind(_closeBtn, OnClose);
    }

    /// <summary>Argument: [the staff kind].</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        selectIdx = -1;
        Utility.SetActive(_seekObserver?.GameObject, false);
        if (argument is not { Count: > 0 } || !Enum.TryParse<EMStaffType>(argument[0]?.ToString(), out var type))
        {
            return;
        }
        staffType = type;
        var game = UIShell.RunningGame?.GetPlayerTeam()?._data.game ?? EMGameType.MOBA;
        _recruitList = CfgManager.Instance.GetStaffRecruitList(game, staffType);
        if (_targetTitle != null)
        {
            _targetTitle.Text = UIText.GetText("STRINGS.UI.STAFF." + staffType.ToString().ToUpperInvariant());
        }
        ShowSeekItems();
    }

    public void ShowSeekItems()
    {
        for (var i = 0; i < seekItem.Length; i++)
        {
            if (i < _recruitList.Count)
            {
                seekItem[i].Show(_recruitList[i], i == selectIdx);
            }
            else
            {
                seekItem[i].GameObject.SetActive(false);
            }
        }
    }

    public void OnSelect(int idx)
    {
        if (idx == selectIdx)
        {
            return;
        }
        selectIdx = idx;
        for (var i = 0; i < seekItem.Length; i++)
        {
            seekItem[i].Selected(i == idx);
        }
    }

    /// <summary>The chosen way as one payment line; refused while a recruitment of the kind runs.</summary>
    public void Recruit()
    {
        UIShell.PlayUISound(VantrelFramework.Runtime.AudioEnum.click1);
        if (selectIdx < 0 || selectIdx >= _recruitList.Count)
        {
            return;
        }
        var way = _recruitList[selectIdx];
        if (Refuses(way))
        {
            return;
        }
        UIShell.Show(UIModelName.FinanceExpense, UIManager.CanvasType.top, new TransactionItem(UIText.GetText(TitleKey(way)), -way.cost),
            new UIFinanceExpense.UIFinanceExpenseCallBack(RecruitFinanceCallback));
    }

    /// <summary>
    /// A way is refused before its fee is asked for, with the reason: while a search of its kind runs, or when its
    /// candidates could never be signed.
    /// </summary>
    public static bool Refuses(CFGStaffRecruit way)
    {
        if (IsRecruiting(way.type))
        {
            UIShell.Dialog("", RunningKey, UIDialogBtnStat.ok, null);
            return true;
        }
        if (UIShell.RunningGame?._staffManager is { } staff && !(way.type == EMStaffType.Coach ? staff.CanRecruitCoach : staff.CanRecruitObserver))
        {
            UIShell.Dialog("", way.type == EMStaffType.Coach ? CoachesFullKey : ObserversFullKey, UIDialogBtnStat.ok, null);
            return true;
        }
        return false;
    }

    public const string CoachesFullKey = "STRINGS.UI.STAFF_DETAIL.RECRUITCOACHFULL";
    public const string ObserversFullKey = "STRINGS.UI.STAFF_DETAIL.RECRUITOBSERVERFULL";

    public void RecruitFinanceCallback(int stat)
    {
        if (stat != 0 || selectIdx < 0 || selectIdx >= _recruitList.Count)
        {
            return;
        }
        StartPaidRecruit(_recruitList[selectIdx]);
    }

    /// <summary>Books the way's fee and starts its search, then closes the window; never while a search of the kind runs.</summary>
    public static void StartPaidRecruit(CFGStaffRecruit way)
    {
        if (UIShell.RunningGame is not { } game || IsRecruiting(way.type)
            || !game._finance.Expense(game.CurrentDate, TitleKey(way), -way.cost, TransactionItem.ExpensesType.Contract))
        {
            return;
        }
        game._staffManager.StartRecruit(way);
        UIShell.HideStack(UIModelName.StaffRecruit);
        UIManager.Instance?.RefreshActiveUI();
    }

    public void OnClose() => UIShell.HideStack(UIModelName.StaffRecruit);

    /// <summary>Whether a recruitment of the kind is running; it is never replaced or paid twice.</summary>
    public static bool IsRecruiting(EMStaffType type) => UIShell.RunningGame?._staffManager is { } staff
        && (type == EMStaffType.Coach ? staff.CoachRecruitTime : staff.ObserverRecruitTime) > 0;

    /// <summary>
    /// A way is open among the first ways the club has unlocked (a new club has the first, whose claim is none) or
    /// once the player's team meets its claim.
    /// </summary>
    public static bool IsWayOpen(CFGStaffRecruit way)
    {
        if (UIShell.RunningGame is not { } game)
        {
            return false;
        }
        var staff = game._staffManager;
        var unlocked = way.type == EMStaffType.Coach ? staff.coachRecruitWayNum : staff.observerRecruitWayNum;
        var index = CfgManager.Instance.GetStaffRecruitList(way.game, way.type).IndexOf(way);
        return (index >= 0 && index < unlocked) || EMStaffManager.IsPlayerTeamClaimMet(way.unlockWay);
    }

    public static string TitleKey(CFGStaffRecruit way) => "STRINGS.UI.STAFF.SEEK" + way.type.ToString().ToUpperInvariant();
}
