namespace VantrelGame;

/// <summary>The daily finance step, the break-up line, the season summary of the money mails and the months the money lasts.</summary>
public partial class EMFinance
{
    /// <summary>The season of the player's league that new lines belong to; 0 before the player has a team.</summary>
    public static int CurrentSeasonId() =>
        Game?.GetPlayerTeam()?.GetCurrentLeague()?.GetCurrentSeason()?.EMSeasonId ?? 0;

    /// <summary>
    /// The fund at or below which the club is bankrupt, by the level of the player's league; no line (never
    /// bankrupt) without a player team or a configured entry, which the content check requires for every level.
    /// </summary>
    public static long BreakUpLine()
    {
        if (Game?.GetPlayerTeam()?.GetCurrentLeague() is not { } league)
        {
            return long.MinValue;
        }
        var lines = CfgManager.Instance.GetBreakUpNum();
        var level = league.Const.level;
        return level >= 1 && level <= lines.Count ? lines[level - 1] : long.MinValue;
    }

    /// <summary>The wages mail on the last day of a month; the bankruptcy mail while the fund is at or below the line.</summary>
    public void Continue()
    {
        if (Game is not { } game)
        {
            return;
        }
        var today = game.CurrentDate;
        if (today.AddDays(1).Month != today.Month)
        {
            game._emailManager.SendMonthReport();
        }
        if (_circulatingFund <= BreakUpLine() && !game._emailManager.HasUnansweredGameOver())
        {
            game._emailManager.SendGameOver();
            game._achivementManager.UnlockAchievement("achivement004");
        }
    }

    /// <summary>The season's income and loss, with the capital at its start and now once the season's record exists.</summary>
    public EmailData.BreakUpData GetBreakData(bool isBreakup)
    {
        var season = CurrentSeasonId();
        var net = SeasonNet(season);
        var data = new EmailData.BreakUpData { _isBreakup = isBreakup };
        data._transactionItems.Add(new TransactionItem("word.incomelossmoney", net));
        if (Game?._recordSeasonID.GetValueOrDefault(season) is { } record)
        {
            data._transactionItems.Add(new TransactionItem("word.seasonoriginalsalary", record.OriginalCapital));
            data._transactionItems.Add(new TransactionItem("word.currentcapital", net + record.OriginalCapital));
        }
        return data;
    }

    /// <summary>Whole months the money lasts at the monthly cost of the finance status; 0 without costs.</summary>
    public int GetFinanceRemainingMonth() => (int)(RemainingMonths() ?? 0);

    private long SeasonNet(int season)
    {
        if (_seasonNet == null)
        {
            _seasonNet = new Dictionary<int, long>();
            foreach (var line in _allTransactionIncome.Values.Concat(_allTransactionExpense.Values).SelectMany(l => l))
            {
                _seasonNet[line.seasonId] = _seasonNet.GetValueOrDefault(line.seasonId) + line.cost;
            }
        }
        return _seasonNet.GetValueOrDefault(season);
    }

    private void AddToSeason(TransactionItem line)
    {
        if (_seasonNet != null)
        {
            _seasonNet[line.seasonId] = _seasonNet.GetValueOrDefault(line.seasonId) + line.cost;
        }
    }
}
