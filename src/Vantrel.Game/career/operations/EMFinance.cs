using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Serialization;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The player club's one money account: every movement of money is booked here as a ledger line, per income and
/// per expense type, newest first. Beside the fund it holds the two budgets, the credit and the cup points.
/// </summary>
[Serializable]
public partial class EMFinance
{
    public Dictionary<TransactionItem.IncomeType, List<TransactionItem>> _allTransactionIncome = new();
    public Dictionary<TransactionItem.ExpensesType, List<TransactionItem>> _allTransactionExpense = new();

    public event Action<long>? OnFinanceChange;
    public event Action<int>? OnCreditChange;
    public event Action<int>? OnCupPointsChange;
    public event Action? OnBudgetChanged;
    public event Action? OnBreakUp;

    /// <summary>Money was booked: true for an income, false for an expense.</summary>
    public event Action<bool>? OnBooked;

    public long _circulatingFund;
    public long _spentCirculatingFund;
    public long _budgetSalary;
    public long _budgetSalaryUsed;
    public long _budgetTransfer;
    public long _budgetTransferUsed;
    public FinanceStatus _status;
    public int _credit;
    public int _cupPoints;
    public int _financeLevel;

    /// <summary>The net of each season's lines, so a season's summary never walks the whole career's ledger.</summary>
    [NonSerialized]
    private Dictionary<int, long>? _seasonNet;

    public EMFinance()
    {
        FillLedger();
    }

    /// <summary>The account of a new career: poor 0, normal 1, rich 2.</summary>
    public EMFinance(int financeLevel)
        : this()
    {
        _financeLevel = financeLevel;
        _circulatingFund = CfgManager.Instance.GetInitialFinance(financeLevel);
        Credit = CfgManager.Instance.GetInitialFinanceCredit(financeLevel);
    }

    public long CirculatingFund => _circulatingFund;

    /// <summary>
    /// The fund with both budgets. Saved after the fields, so its setter restores the fund from it: a save of an
    /// earlier build, which kept only this total, gets it back as the circulating fund.
    /// </summary>
    [Saved]
    public long TotalMoney
    {
        get => _circulatingFund + _budgetSalary + _budgetTransfer;
        private set => _circulatingFund = value - _budgetSalary - _budgetTransfer;
    }

    public long TotalBudgetSalary
    {
        get => _budgetSalary;
        set
        {
            _circulatingFund += _budgetSalary - value;
            _budgetSalary = value;
            OnBudgetChanged?.Invoke();
        }
    }

    public long TotalBudgetTransfer
    {
        get => _budgetTransfer;
        set
        {
            _circulatingFund += _budgetTransfer - value;
            _budgetTransfer = value;
            OnBudgetChanged?.Invoke();
        }
    }

    public long UsedBudgetSalary
    {
        get => _budgetSalaryUsed;
        set => _budgetSalaryUsed = value;
    }

    public long UsedBudgetTransfer
    {
        get => _budgetTransferUsed;
        set => _budgetTransferUsed = value;
    }

    public long AvailableBudgetSalary => _budgetSalary - _budgetSalaryUsed;

    public long AvailableBudgetTransfer => _budgetTransfer - _budgetTransferUsed;

    public int Credit
    {
        get => _credit;
        set
        {
            _credit = Math.Max(0, value);
            OnCreditChange?.Invoke(_credit);
        }
    }

    public int CupPoints
    {
        get => _cupPoints;
        set
        {
            _cupPoints = Math.Max(0, value);
            OnCupPointsChange?.Invoke(_cupPoints);
        }
    }

    /// <summary>Books money received; a negative amount is a caller's fault and is refused.</summary>
    public bool Income(DateTime date, string title, long amount, TransactionItem.IncomeType type) =>
        Income(date, title, amount, type, CurrentSeasonId());

    public bool Income(DateTime date, string title, long amount, TransactionItem.IncomeType type, int seasonId)
    {
        if (amount < 0)
        {
            EngineLog.Error("Income refused: " + title + " has the negative amount " + amount + ".");
            return false;
        }
        OnBooked?.Invoke(true);
        RecordIncome(date, title, amount, type, seasonId);
        Book(amount, true);
        return true;
    }

    /// <summary>Books money paid, passed as a negative amount; a positive one is a caller's fault and is refused.</summary>
    public bool Expense(DateTime date, string title, long amount, TransactionItem.ExpensesType type) =>
        Expense(date, title, amount, type, CurrentSeasonId());

    public bool Expense(DateTime date, string title, long amount, TransactionItem.ExpensesType type, int seasonId)
    {
        if (amount > 0)
        {
            EngineLog.Error("Expense refused: " + title + " has the positive amount " + amount + ".");
            return false;
        }
        OnBooked?.Invoke(false);
        RecordExpense(date, title, amount, type, seasonId);
        Book(amount, false);
        return true;
    }

    public void RecordIncome(DateTime date, string title, long amount, TransactionItem.IncomeType type, int seasonId)
    {
        var line = new TransactionItem { incomeTpye = type, date = date, title = title, cost = amount, seasonId = seasonId };
        Lines(_allTransactionIncome, type).Insert(0, line);
        AddToSeason(line);
    }

    public void RecordExpense(DateTime date, string title, long amount, TransactionItem.ExpensesType type, int seasonId)
    {
        var line = new TransactionItem { expensesType = type, date = date, title = title, cost = amount, seasonId = seasonId };
        Lines(_allTransactionExpense, type).Insert(0, line);
        AddToSeason(line);
    }

    private void Book(long amount, bool income)
    {
        _circulatingFund += amount;
        OnFinanceChange?.Invoke(amount);
        if (amount > 0)
        {
            _spentCirculatingFund += amount;
            if (income)
            {
                Game?._achivementManager.Income(amount);
            }
        }
        if (_circulatingFund < 0 && _circulatingFund > BreakUpLine())
        {
            OnBreakUp?.Invoke();
        }
    }

    private static List<TransactionItem> Lines<TType>(Dictionary<TType, List<TransactionItem>> ledger, TType type)
        where TType : notnull
    {
        if (!ledger.TryGetValue(type, out var lines))
        {
            lines = new List<TransactionItem>();
            ledger.Add(type, lines);
        }
        return lines;
    }

    private void FillLedger()
    {
        for (var type = 0; type < (int)TransactionItem.IncomeType.Count; type++)
        {
            Lines(_allTransactionIncome, (TransactionItem.IncomeType)type);
        }
        for (var type = 0; type < (int)TransactionItem.ExpensesType.Count; type++)
        {
            Lines(_allTransactionExpense, (TransactionItem.ExpensesType)type);
        }
    }

    private static EMGame? Game => GameManager.Instance?._gameData;
}
