namespace VantrelGame;

/// <summary>One line of money: a ledger line, or a plain title and amount shown in a mail or a payment list.</summary>
[Serializable]
public class TransactionItem
{
    public enum IncomeType
    {
        Sponsoring = 0,
        EndorseProduct = 1,
        TransferIncome = 2,
        GameRevenue = 3,
        TournamentBonus = 4,
        TradeIn = 5,
        OtherIn = 6,
        AdsIn = 7,
        Count = 8,
    }

    public enum ExpensesType
    {
        PlayerWages = 0,
        BuildCosts = 1,
        TransferExpenses = 2,
        MediaCosts = 3,
        TradeCosts = 4,
        Contract = 5,
        OtherOut = 6,
        Upkeep = 7,
        Count = 8,
    }

    public IncomeType incomeTpye;
    public ExpensesType expensesType;
    public DateTime date;
    public string title = "";
    public long cost;
    public int seasonId;

    public TransactionItem()
    {
    }

    /// <summary>A display row: a title and an amount, no type, date or season.</summary>
    public TransactionItem(string title, long cost)
    {
        this.title = title;
        this.cost = cost;
    }
}
