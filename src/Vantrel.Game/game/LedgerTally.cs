namespace VantrelGame;

/// <summary>
/// The running sum of the ledger lines booked since a start. The ledger puts each new line first and never drops
/// one, so a day adds only the lines in front of those already counted instead of summing the whole history again.
/// </summary>
public sealed class LedgerTally<TType>
    where TType : notnull
{
    private readonly Dictionary<TType, int> _counted = new();
    private long _total;

    /// <summary>Counts from the ledger as it is now: what was booked before does not belong to the sum.</summary>
    public void Begin(Dictionary<TType, List<TransactionItem>> ledger)
    {
        _counted.Clear();
        foreach (var (type, lines) in ledger)
        {
            _counted[type] = lines.Count;
        }
        _total = 0;
    }

    public long Total(Dictionary<TType, List<TransactionItem>> ledger)
    {
        foreach (var (type, lines) in ledger)
        {
            var counted = _counted.GetValueOrDefault(type);
            for (var i = lines.Count - counted - 1; i >= 0; i--)
            {
                _total += lines[i].cost;
            }
            _counted[type] = lines.Count;
        }
        return _total;
    }
}
