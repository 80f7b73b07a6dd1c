/*
 * Shows one recorded season's ledger at a time and lets two arrows page through the seasons. Open
 * starts at the last page; Turn moves by one, and both then write the title and call SeasonChange,
 * which turns the page into a season id and hands over to Show. Show reads the sums for that id
 * from the running game's finance, keeps them in _sums, and reloads the two lists, whose row
 * callbacks read the same object. Page numbers start at 0 while the records' SeasonIndex starts at
 * 1, so lookups and the title add one.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The season report tab: for one recorded season of the club, the income and expenses summed per ledger type, the
/// result, and the capital at the season's start and now; the arrows page through the recorded seasons.
/// </summary>
public sealed class UISeasonFinanceReport : Component
{
    public static readonly Color LossColor = new(253 / 255f, 110 / 255f, 110 / 255f);
    public static readonly Color GainColor = new(166 / 255f, 240 / 255f, 101 / 255f);

    public Label? _seasonTitle;
    public UIScrollView2? _incomeFinanceItems;
    public UIScrollView2? _maiFinanceItems;
    public Label? _originalSalary;
    public Label? _incomeOrLossNum;
    public Label? _currentSalary;
    public Label? _incomeTotleNum;
    public Label? _lossTotleNum;
    public Button? _lastBTN;
    public Button? _nextBTN;

    [NonSerialized]
    public int SeasonId;

    [NonSerialized]
    public int _pageNumber;

    [NonSerialized]
    public int _pageMax;

    [NonSerialized]
    public long incomeLossType;

    [NonSerialized]
    public long IncomeFinance;

    [NonSerialized]
    public long MaiFinance;

    /// <summary>
    /// The row callbacks read this object when a list asks for a row, so Show must replace it
    /// before it reloads the lists.
    /// </summary>
    private SeasonLedgerSums _sums = new();
    private bool _init;

    public void Init()
    {
        UIShell.Bind(_lastBTN, LastPage);
        UIShell.Bind(_nextBTN, NextPage);
        if (!_init)
        {
            _incomeFinanceItems?.Init(OnIncomeFianceItem);
            _maiFinanceItems?.Init(OnMaiFianceItem);
            _init = true;
        }
    }

    /// <summary>Jumps to the newest recorded season.</summary>
    public void Open()
    {
        Init();
        // With four records this gives page 3; with none it gives 0 rather than -1, and the lookup
        // then finds no record.
        _pageNumber = Math.Max(0, Records.Count - 1);
        ShowTitle();
        SeasonChange(_pageNumber);
    }

    /// <summary>
    /// Without a record for the page, the season id and the starting capital both fall back to 0.
    /// SeasonId must be set before Show, which takes its sums by that id.
    /// </summary>
    public void SeasonChange(int page)
    {
        var record = Record(page);
        SeasonId = record?.ThisSeasonId ?? 0;
        _originalSalary?.SetMarkup(Money(record?.OriginalCapital ?? 0));
        Show();
    }

    public void Show()
    {
        Init();
        if (UIShell.RunningGame is not { } game)
        {
            return;
        }
        // The list lengths come from the arrays in the sums, so there is one row for each ledger
        // type, including types whose sum is 0.
        _sums = game._finance.SeasonSums(SeasonId);
        IncomeFinance = _sums.TotalIncome;
        MaiFinance = _sums.TotalExpenses;
        _incomeFinanceItems?.Reload(_sums.Income.Length);
        _maiFinanceItems?.Reload(_sums.Expenses.Length);
        incomeLossType = _sums.Result;
        if (_incomeOrLossNum != null)
        {
            _incomeOrLossNum.SetMarkup(Money(incomeLossType));
            // Amounts are whole numbers, so "below 1" covers zero too: a season that breaks even
            // is drawn in the loss colour.
            _incomeOrLossNum.Color = incomeLossType < 1 ? LossColor : GainColor;
        }
        // The closing figure is derived, not stored: a start of 1000 with a result of -200 shows
        // 800. An unknown season starts from 0.
        var start = game._recordSeasonID.GetValueOrDefault(SeasonId)?.OriginalCapital ?? 0;
        _currentSalary?.SetMarkup(Money(start + incomeLossType));
        _incomeTotleNum?.SetMarkup(Money(IncomeFinance));
        _lossTotleNum?.SetMarkup(Money(MaiFinance));
        ShowPage();
    }

    public void ShowPage()
    {
        // The highest page index, read afresh because seasons can be added while the screen lives.
        // With no records it is -1, which leaves both arrows disabled at page 0.
        _pageMax = Records.Count - 1;
        if (_lastBTN != null)
        {
            _lastBTN.Interactable = _pageNumber > 0;
        }
        if (_nextBTN != null)
        {
            _nextBTN.Interactable = _pageNumber < _pageMax;
        }
    }

    public void LastPage()
    {
        if (_pageNumber > 0)
        {
            Turn(-1);
        }
    }

    public void NextPage()
    {
        if (_pageNumber < _pageMax)
        {
            Turn(1);
        }
    }

    /// <summary>"Season N" and the league of that season; empty while nothing is recorded.</summary>
    public string GetSeasonTitle()
    {
        if (Record(_pageNumber) is not { } record)
        {
            return string.Empty;
        }
        var league = UIShell.RunningGame?.GetCompetitionBySeasonID(record.ThisSeasonId);
        return UIText.GetText("STRINGS.UI.FINANCE.SEASON") + (_pageNumber + 1).ToString(CultureInfo.InvariantCulture) + " "
            + UIText.GetText(league?.Const.name);
    }

    public bool OnIncomeFianceItem(bool init, int index, GameObject row) =>
        ShowRow(init, index, row, _sums.Income, i => "STRINGS.UI.FINANCE.INCOMETYPE_" + ((TransactionItem.IncomeType)i).ToString().ToUpperInvariant());

    public bool OnMaiFianceItem(bool init, int index, GameObject row) =>
        ShowRow(init, index, row, _sums.Expenses, i => "STRINGS.UI.FINANCE.EXPENSESTYPE_" + ((TransactionItem.ExpensesType)i).ToString().ToUpperInvariant());

    /// <summary>
    /// The row index doubles as the ledger type's enum value: it picks the sum from the array and,
    /// through the enum name in capitals, the text key. Array order and enum values must therefore
    /// stay in step.
    /// </summary>
    private static bool ShowRow(bool init, int index, GameObject row, long[] sums, Func<int, string> key)
    {
        if (init || index >= sums.Length)
        {
            return false;
        }
        row.GetComponent<UIClubFinanceIncomeItem>()?.Show(key(index), sums[index]);
        return true;
    }

    private void Turn(int step)
    {
        // The page number changes first because the arrows, the title and the season lookup all
        // read or receive it.
        _pageNumber += step;
        ShowPage();
        ShowTitle();
        SeasonChange(_pageNumber);
    }

    private void ShowTitle()
    {
        if (_seasonTitle != null)
        {
            _seasonTitle.Text = GetSeasonTitle();
        }
    }

    /// <summary>The record of a page: the last one, in map order, whose index is the page's number.</summary>
    private static SeasonFinance? Record(int page) => Records.LastOrDefault(r => r.SeasonIndex == page + 1);

    private static List<SeasonFinance> Records => UIShell.RunningGame?._recordSeasonID.Values.ToList() ?? new List<SeasonFinance>();

    private static string Money(long value) => Utility.GetMoneyWithSymbol(value, (CurrencyType)GameConst.CurrencyType());
}
