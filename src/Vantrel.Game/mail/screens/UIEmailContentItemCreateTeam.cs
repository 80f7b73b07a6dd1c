/*
 * Lets the player choose one of the offered teams, see its wage cost and either take it over or
 * put the offer off. ShowContent copies the offered ids and Reload turns them into rows, then
 * selects the first. OnClickItem keeps the selected index, the wage lines and the cost in step.
 * Taking over spans two windows: Resure opens the payment, its callback CreateTeam confirms the
 * mail with the chosen team's id, and Confirm(int) then removes the mail. Putting it off goes from
 * a dialog straight to Confirm(int), without the store's confirmation.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// An offer to take one of several teams into the player's club. Taking the chosen team pays every member's wage
/// through the payment window, each as its own line, and moves the team; that and agreeing to be reminded later
/// both remove the mail and show the mailbox. Teams gone or already the club's own are not offered.
/// </summary>
public sealed class UIEmailContentItemCreateTeam : UIEmailContentItem
{
    public const string CreateTeamKey = "word.createteam";
    public const string RemainNextWeekKey = "word.remainnextweek";
    public const string NextRemainKey = "word.nextremain";
    public const string SalaryKey = "word.creatteamsalary{0:S}";
    public const string NoTeamKey = "sent.havenoteamchoose";
    public const string ConfirmRemainKey = "word.confirmremain";

    public UIEmailContentItemCreateTeamItem? _teamRow;
    public Label? _content;
    public Label? _moneyNeed;
    public Label? _remain;
    public Button? _btnCreateTeam;
    public Button? _btnRemind;
    public float _rowHeight = 110f;

    [NonSerialized]
    public List<int> _teamsId = new();

    [NonSerialized]
    public List<EMTeam> _teams = new();

    [NonSerialized]
    public int _selectedIndex;

    [NonSerialized]
    public List<TransactionItem> _wageLines = new();

    /// <summary>
    /// Holds the cost with its sign turned: wage lines of -3000 and -2000 give 5000 here.
    /// </summary>
    [NonSerialized]
    public long _thisTeamCost;

    private MailViewRows? _rows;

    private MailViewRows Rows => _rows ??= new MailViewRows(_rowHeight);

    /// <summary>
    /// Rows in use, in row order. OnClickItem pairs them with _teams by position, so hidden
    /// leftovers must not be among them.
    /// </summary>
    public IEnumerable<UIEmailContentItemCreateTeamItem> ShownRows =>
        Rows.Rows.Where(r => r.ActiveSelf).Select(r => r.GetComponent<UIEmailContentItemCreateTeamItem>()!);

    public override void Init()
    {
        // The base runs Init once per view, guarded by _init, so the two buttons get their
        // handlers a single time however many mails are shown.
        base.Init();
        UIShell.Bind(_btnCreateTeam, Resure);
        UIShell.Bind(_btnRemind, Remain);
        ShowButtonText(_btnCreateTeam, CreateTeamKey);
        ShowButtonText(_btnRemind, RemainNextWeekKey);
        MailViewRows.SetText(_remain, UIText.GetText(NextRemainKey));
    }

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        // The offer is answered by its own buttons, not the reader's confirm.
        baseContent.GetButton(-1, UIEmailContent.ButtonColor.Normal);
        // With no confirm button held, the base's ShowConfirmed returns early and leaves the
        // reader's button alone.
        _confirm = null;
        var offer = data.data as EmailData.IdList;
        MailViewRows.SetText(_content, UIText.GetText(offer != null ? data.content : UIEmailContentGameResult.OtherPayloadKey));
        _teamsId = offer?._ids.ToList() ?? new List<int>();
        Reload();
    }

    public void OnClickItem(int index)
    {
        // Reload calls this with 0 even when nothing is offered; the call then ends here and the
        // cost text stays blank.
        if (index >= _teams.Count)
        {
            return;
        }
        _selectedIndex = index;
        _wageLines = TeamTakeover.WageLines(_teams[index]);
        _thisTeamCost = -_wageLines.Sum(l => l.cost);
        // Negated back, so the 5000 of the example is shown as an expense with its sign.
        MailViewRows.SetText(_moneyNeed, string.Format(CultureInfo.InvariantCulture, UIText.GetText(SalaryKey), MemberPayment.Money(-_thisTeamCost, withSign: true)));
        foreach (var (row, i) in ShownRows.Select((r, i) => (r, i)))
        {
            row.Selected(i == index);
        }
    }

    /// <summary>The create button: the wages of every member of the chosen team go to the payment window.</summary>
    public void Resure()
    {
        // True when no team is offered, since the index is then 0 and the count is 0. The parent
        // of the create button is hidden until Reload shows it again.
        if (_selectedIndex >= _teams.Count)
        {
            Utility.SetActive(_btnCreateTeam?.GameObject.Parent, false);
            MailViewRows.SetText(_content, UIText.GetText(NoTeamKey));
            return;
        }
        if (_data is not { WaitsForAnswer: true })
        {
            return;
        }
        // The window receives a copy of the lines, so changes it makes to that list do not reach
        // _wageLines.
        UIShell.Show(UIModelName.FinanceExpense, UIManager.CanvasType.top, _wageLines.ToList(), new UIFinanceExpense.UIFinanceExpenseCallBack(CreateTeam));
    }

    /// <summary>The payment's answer: confirmed takes the team over through the mail's one confirmation; anything else changes nothing.</summary>
    public void CreateTeam(int stat)
    {
        // Checked again because the payment window was open in between: the mail may have been
        // answered or the list of teams reloaded.
        if (stat != (int)UIDialogBtnStat.ok || _data is not { WaitsForAnswer: true } || GameManager.Instance?._gameData is not { } game
            || _selectedIndex >= _teams.Count)
        {
            return;
        }
        // The takeover must be settled before the next call removes the mail from the store.
        game._emailManager.Confirm(_data, [_teams[_selectedIndex]._data.id]);
        Confirm((int)UIDialogBtnStat.ok);
    }

    /// <summary>The remind-later button asks first.</summary>
    public void Remain() =>
        UIShell.Dialog(string.Empty, UIText.GetText(ConfirmRemainKey), UIDialogBtnStat.ok_cancel, new UIDialog.UIDialogCallBack(stat => Confirm((int)stat)));

    /// <summary>OK removes the mail and shows the mailbox again.</summary>
    public void Confirm(int stat)
    {
        // An overload beside the base's Confirm(), which is the automatic confirmation routine;
        // this one takes a dialog's answer. Cancelling leaves the mail in place, so the offer
        // stays open.
        if (stat != (int)UIDialogBtnStat.ok || _data == null || GameManager.Instance?._gameData is not { } game)
        {
            return;
        }
        game._emailManager.RemoveEmail(_data);
        // Raised after the removal, so listeners that read the mailbox no longer find this mail.
        EMEmail.EmailChangeDelegte?.Invoke();
        UIShell.ShowStack(UIModelName.Email);
    }

    /// <summary>
    /// Clears the selection and the cost before building the rows, so nothing of an earlier offer
    /// survives when the new one has no teams. An answered mail still lists its teams, but both
    /// buttons are disabled.
    /// </summary>
    private void Reload()
    {
        var game = GameManager.Instance?._gameData;
        _teams = game != null ? TeamTakeover.Offered(game, _teamsId) : new List<EMTeam>();
        _selectedIndex = 0;
        _wageLines = new List<TransactionItem>();
        _thisTeamCost = 0;
        MailViewRows.SetText(_moneyNeed, string.Empty);
        Utility.SetActive(_btnCreateTeam?.GameObject.Parent, true);
        var open = _data is { WaitsForAnswer: true };
        if (_btnCreateTeam != null)
        {
            _btnCreateTeam.Interactable = open;
        }
        if (_btnRemind != null)
        {
            _btnRemind.Interactable = open;
        }
        for (var i = 0; i < _teams.Count; i++)
        {
            if (Rows.Row(_teamRow?.GameObject, i)?.GetComponent<UIEmailContentItemCreateTeamItem>() is not { } row)
            {
                continue;
            }
            row.GameObject.Name = i.ToString(CultureInfo.InvariantCulture);
            row.Show(_teams[i]);
            if (row._button != null)
            {
                // The loop variable is shared by all the handlers. Without this copy, with 3 teams
                // each row would pass 3, and OnClickItem would ignore the click.
                var index = i;
                // Rows are reused between offers; an old handler left here would run as well on
                // each click.
                row._button.OnClick.RemoveAllListeners();
                UIShell.Bind(row._button, () => OnClickItem(index));
            }
        }
        Rows.HideFrom(_teams.Count);
        // Comes after the surplus rows are hidden, because the selection goes through the active
        // rows only.
        OnClickItem(0);
        MailViewHeight.Fit(GameObject, _teamRow?.GameObject.Parent, _teams.Count, _rowHeight, 24f);
    }

    private static void ShowButtonText(Button? button, string key)
    {
        if (button?.GameObject.FindChild("Text")?.GetComponent<Label>() is { } label)
        {
            label.Text = UIText.GetText(key);
        }
    }
}
