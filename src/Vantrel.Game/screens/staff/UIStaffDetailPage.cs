using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// What the coach and the observer page share: portrait, contract summary, abilities, and the buttons to sign, renew,
/// terminate against the break clause (paid through the payment window) and edit the appearance.
/// </summary>
public abstract class UIStaffDetailPage : Component
{
    public const string BreakClauseKey = "STRINGS.UI.STAFF_DETAIL.BREAKCLAUSE";

    public UIStaffHead? _head;
    public UIStaffContract? _contract;
    public UIStaffAbility? _ability;
    public Button? _signBtn;
    public Button? _renewBtn;
    public Button? _terminateBtn;
    public Button? _editBtn;

    [NonSerialized]
    public EMStaff? _staff;

    protected abstract string FullKey { get; }

    protected abstract bool HasRoom(EMStaffManager staff);

    protected override void OnCreate()
    {
        UIShell.Bind(_signBtn, OnSighBtnClick);
        UIShell.Bind(_renewBtn, OnRenewalBtnClick);
        UIShell.Bind(_terminateBtn, OnTerminateBtnClick);
        UIShell.Bind(_editBtn, ShowStaffEditPanel);
    }

    public virtual void Show(EMStaff staff)
    {
        _staff = staff;
        _head?.Show(staff);
        _contract?.Show(staff);
        _ability?.Show(staff);
        var hired = UIShell.RunningGame?._staffManager.StaffIsRecruited(staff._data.id) ?? false;
        Utility.SetActive(_signBtn?.GameObject, !hired);
    }

    /// <summary>The negotiation for a new contract when a position is free, else a message that all are taken.</summary>
    public void OnSighBtnClick()
    {
        if (_staff == null || UIShell.RunningGame?._staffManager is not { } manager)
        {
            return;
        }
        if (!HasRoom(manager))
        {
            UIShell.Dialog("", FullKey, UIDialogBtnStat.ok, null);
            return;
        }
        UIShell.ShowStack(UIModelName.StaffNegotiate, _staff._data.id, NegotatiationType.NewPlayer);
    }

    public void OnRenewalBtnClick()
    {
        if (_staff != null)
        {
            UIShell.ShowStack(UIModelName.StaffNegotiate, _staff._data.id, NegotatiationType.RenewPlayer);
        }
    }

    /// <summary>The break clause as one payment line; the release happens only once the payment is confirmed.</summary>
    public void OnTerminateBtnClick()
    {
        if (_staff?.CurrentContract is not { } contract)
        {
            return;
        }
        var line = new TransactionItem(UIText.GetText(_staff._data.name) + " " + UIText.GetText(BreakClauseKey), -contract.penalty);
        UIShell.Show(UIModelName.FinanceExpense, UIManager.CanvasType.top, line, new UIFinanceExpense.UIFinanceExpenseCallBack(Terminate));
    }

    public void Terminate(int stat)
    {
        if (stat != 0 || _staff?.CurrentContract is not { } contract || UIShell.RunningGame is not { } game)
        {
            return;
        }
        if (!game._finance.Expense(game.CurrentDate, BreakClauseKey, -contract.penalty, TransactionItem.ExpensesType.Contract))
        {
            return;
        }
        _staff.Terminate(true);
        UIManager.Instance?.RefreshActiveUI();
    }

    public void ShowStaffEditPanel()
    {
        if (_staff != null)
        {
            UIShell.Show(UIModelName.UIStaffMemberEdit, UIManager.CanvasType.top, _staff._data.id);
        }
    }
}
