/*
 * Shows what the club pays each month and how long its money lasts. Show calls UpdateCost, which
 * takes the ledger from the running game, rebuilds the cost list, totals it and refreshes the
 * ledger's status. Only then does Show write the labels, because they depend on those results. The
 * scroll view draws its rows through OnCostItem, which reads the same list and total.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The current finance tab: the money, one bar per paid member, hired staff member and room, the months the money
/// lasts and the status the ledger's rule gives it. Its budget button opens the budget window.
/// </summary>
public sealed class UICurrentFinance : Component
{
    public const string NoMonths = "–";

    public Label? _statusText;
    public Label? _moneyValue;
    public Label? _totalCostValueText;
    public Label? _monthlyCostDetailText;
    public Label? _monthlyCostText;
    public UIScrollViewLayoutGroup? _costItem;
    public Button? _budgetBtn;

    [NonSerialized]
    public long _totalCost;

    /// <summary>
    /// Positive infinity when the ledger gives no number of months; the status text shows NoMonths
    /// in that case.
    /// </summary>
    [NonSerialized]
    public float _remainingMonths;

    /// <summary>
    /// Holds mixed entries: team members, staff, and rooms as a two-number list of room type and
    /// level. OnCostItem picks the row layout by the entry's type, so a new kind of entry needs a
    /// case there.
    /// </summary>
    [NonSerialized]
    public List<object> _costItemList = new();

    private EMFinance? _finance;
    private bool _init;

    public long TotalCost => _totalCost;

    protected override void OnCreate() => UIShell.Bind(_budgetBtn, OpenBudget);

    public void Show()
    {
        if (!_init)
        {
            UpdateCost();
            _init = true;
        }
        UpdateCost();
        // Still null if no game has been running since this tab was created; the labels then keep
        // their text.
        if (_finance == null)
        {
            return;
        }
        _moneyValue?.SetMarkup(Utility.GetMoneyWithSymbol(_finance.TotalMoney, Currency));
        _totalCostValueText?.SetMarkup("-" + Utility.GetMoneyWithSymbol(_totalCost, Currency, false));
        if (_statusText != null)
        {
            var months = _finance.RemainingMonths();
            // Reads the status that UpdateCost has just refreshed, so this must come after that
            // call.
            var key = _finance._status switch
            {
                FinanceStatus.Good => "STRINGS.UI.FINANCE.ADVICEGOOD",
                FinanceStatus.Normal => "STRINGS.UI.FINANCE.ADVICENORMAL",
                _ => "STRINGS.UI.FINANCE.ADVICEBAD",
            };
            _statusText.Text = string.Format(UIText.GetText(key), months?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? NoMonths);
        }
    }

    /// <summary>The members, the hired staff and every room but the home (which no upkeep mail charges), with the total.</summary>
    public void UpdateCost()
    {
        if (UIShell.RunningGame is not { } game)
        {
            return;
        }
        _finance = game._finance;
        // A new list each time, so repeated calls do not add the same costs twice.
        _costItemList = new List<object>();
        _costItemList.AddRange(game.GetPlayerTeam()?.GetAllTeamMember() ?? []);
        _costItemList.AddRange(EMFinance.HiredStaff(game));
        foreach (var (room, level) in game._roomLevel)
        {
            if (room != (int)EMRoomType.Home)
            {
                _costItemList.Add(new List<int> { room, level });
            }
        }
        _totalCost = EMFinance.MonthlyCost(game);
        var months = _finance.RemainingMonths();
        _remainingMonths = months ?? float.PositiveInfinity;
        _finance.UpdateStatus();
        // Comes last because the rows read both the list and _totalCost, against which each row's
        // cost is shown.
        _costItem?.Init(OnCostItem, _costItemList.Count);
    }

    public bool OnCostItem(int index, GameObject row)
    {
        // False tells the view that there is no entry for this index.
        if (index >= _costItemList.Count)
        {
            return false;
        }
        var item = row.GetComponent<UIFinanceCostItem>();
        switch (_costItemList[index])
        {
            case EMTeamMember member:
                item?.Show(member, _totalCost);
                break;
            case EMStaff staff:
                item?.Show(staff, _totalCost);
                break;
            case List<int> { Count: 2 } room:
                item?.Show(room[0], room[1], _totalCost);
                break;
        }
        return true;
    }

    public void OpenBudget() => UIShell.Show(UIModelName.FinanceBudget, UIManager.CanvasType.normal);

    private static CurrencyType Currency => (CurrencyType)GameConst.CurrencyType();
}
