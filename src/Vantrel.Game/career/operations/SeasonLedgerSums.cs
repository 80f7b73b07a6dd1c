namespace VantrelGame;

/// <summary>One season's money by ledger type: income per income type, expenses (negative) per expense type.</summary>
public sealed class SeasonLedgerSums
{
    public long[] Income { get; } = new long[(int)TransactionItem.IncomeType.Count];

    public long[] Expenses { get; } = new long[(int)TransactionItem.ExpensesType.Count];

    public long TotalIncome => Income.Sum();

    public long TotalExpenses => Expenses.Sum();

    public long Result => TotalIncome + TotalExpenses;
}
