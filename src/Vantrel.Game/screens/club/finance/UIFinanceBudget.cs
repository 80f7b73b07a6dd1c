/*
 * Lets the player try out a budget split and undo it. The dial writes every turn straight into the
 * ledger, so this window remembers the opening split and writes it back unless the player
 * confirms. Open must draw the dial and figures first and record the split afterwards. Both ways
 * of closing pass through OnClickCancel, and confirming works by replacing the remembered split
 * before that call.
 */
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The budget window: the dial with the eight budget figures. Confirm keeps the dragged split; cancel, close and any
/// other closing restore the split the window opened with.
/// </summary>
public sealed class UIFinanceBudget : UIBase
{
    public const string FramePath = "UIPrefabs/Base/UICenterSide";

    public UIClubFinanceAdjust? _adjust;
    public Label? _originalMairoll;
    public Label? _spentMairoll;
    public Label? _availableMairoll;
    public Label? _originalTransfer;
    public Label? _spentTransfer;
    public Label? _availableTransfer;
    public Label? _spentCirculatingFund;
    public Label? _availableCirculatingFund;
    public Button? _btnCancel;
    public Button? _btnConfirm;

    [NonSerialized]
    public UICenterSide? _centerSide;

    /// <summary>
    /// Below zero means that nothing is remembered. Zero is a real budget and is restored like any
    /// other.
    /// </summary>
    [NonSerialized]
    public long _lastBudgetSalary = -1;

    [NonSerialized]
    public long _lastBudgetTransfer = -1;

    private EMFinance? _finance;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Template.Load(World, FramePath) is { } frame)
        {
            var side = frame.Instantiate(GameObject);
            side.SetSiblingIndex(0);
            _centerSide = side.GetComponent<UICenterSide>();
            UIShell.Bind(_centerSide?._close, BtnClose);
            TextExtends.ShowText(_centerSide?._title, "word.budgets");
        }
        if (_adjust != null)
        {
            // The dial calls this after each accepted turn, once the ledger holds the new budgets.
            _adjust.OnAdjust = OnAdjustBudget;
        }
        UIShell.Bind(_btnCancel, BtnClose);
        UIShell.Bind(_btnConfirm, OnClickConfirm);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _finance = UIShell.RunningGame?._finance;
        // Puts back a split still remembered from an earlier opening, before the dial reads the
        // ledger.
        OnClickCancel();
        _adjust?.Show();
        OnAdjustBudget();
        // Must follow OnAdjustBudget, which enables the confirm button as if the player had made a
        // change.
        SetButtons(false);
        if (_finance != null)
        {
            _lastBudgetSalary = _finance.TotalBudgetSalary;
            _lastBudgetTransfer = _finance.TotalBudgetTransfer;
        }
    }

    /// <summary>Closed by Escape or the screen manager: the split goes back as cancel would.</summary>
    public override void Close(List<object?>? argument)
    {
        OnClickCancel();
        base.Close(argument);
    }

    public void OnAdjustBudget()
    {
        if (_finance == null)
        {
            return;
        }
        // This is the ledger's present total, so it moves with the dial and is not the figure from
        // when the window opened.
        Show(_originalMairoll, _finance.TotalBudgetSalary);
        Show(_spentMairoll, _finance.UsedBudgetSalary);
        Show(_availableMairoll, _finance.AvailableBudgetSalary);
        Show(_originalTransfer, _finance.TotalBudgetTransfer);
        Show(_spentTransfer, _finance.UsedBudgetTransfer);
        Show(_availableTransfer, _finance.AvailableBudgetTransfer);
        Show(_spentCirculatingFund, _finance._spentCirculatingFund);
        Show(_availableCirculatingFund, _finance.CirculatingFund);
        SetButtons(true);
    }

    public void OnClickConfirm()
    {
        if (_finance != null)
        {
            // Makes the dragged split the one to restore. If salary opened at 400 and was dragged
            // to 600, 600 is remembered here and BtnClose writes 600 back, so the change stays.
            _lastBudgetSalary = _finance.TotalBudgetSalary;
            _lastBudgetTransfer = _finance.TotalBudgetTransfer;
        }
        BtnClose();
    }

    public void BtnClose()
    {
        OnClickCancel();
        UIShell.Hide(UIModelName.FinanceBudget, UIManager.CanvasType.normal);
    }

    /// <summary>Restores the remembered split, if any, and forgets it.</summary>
    public void OnClickCancel()
    {
        if (_finance == null || _lastBudgetSalary < 0 || _lastBudgetTransfer < 0)
        {
            return;
        }
        // The two budgets are enough to undo a drag, because the dial does not write the fund
        // either.
        _finance.TotalBudgetSalary = _lastBudgetSalary;
        _finance.TotalBudgetTransfer = _lastBudgetTransfer;
        // Forgetting the split makes a second call do nothing, so closing again cannot overwrite
        // later budget changes.
        _lastBudgetSalary = _lastBudgetTransfer = -1;
    }

    /// <summary>Cancel always closes the window; OK waits for a change to keep.</summary>
    private void SetButtons(bool interactable)
    {
        if (_btnConfirm != null)
        {
            _btnConfirm.Interactable = interactable;
        }
    }

    private static void Show(Label? label, long money) =>
        label?.SetMarkup(Utility.GetMoneyWithSymbol(money, (CurrencyType)GameConst.CurrencyType(), false));
}
