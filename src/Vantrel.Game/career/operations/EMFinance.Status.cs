namespace VantrelGame;

/// <summary>
/// The one finance status rule of the screens: the money against the monthly cost of the members' wages, the hired
/// staff's wages and the room upkeep the upkeep mail charges (the home is never charged); and a season's sums.
/// </summary>
public partial class EMFinance
{
    private const int GoodAboveMonths = 11;
    private const int BadBelowMonths = 6;

    /// <summary>What the upkeep mail charges a month for a room at a level: nothing for the home or an unbuilt room.</summary>
    public static long RoomUpkeep(int room, int level) =>
        room == (int)EMRoomType.Home || level <= 0 ? 0 : CfgManager.Instance.GetFacilityRoomData(room, level).cost3;

    /// <summary>The hired coaches and observers, in the order of the game's staff map.</summary>
    public static List<EMStaff> HiredStaff(EMGame game)
    {
        var hired = game._staffManager.coaches.Concat(game._staffManager.observers).ToHashSet();
        return game._staff.Where(s => hired.Contains(s.Key)).Select(s => s.Value).ToList();
    }

    public static long StaffSalary(EMStaff staff) => staff._contracts.LastOrDefault()?.salary ?? 0;

    /// <summary>The month's wages and upkeep; 0 without a running career.</summary>
    public static long MonthlyCost(EMGame game)
    {
        var cost = game.GetPlayerTeam()?.GetAllTeamMember().Sum(m => m.GetSalary()) ?? 0L;
        cost += HiredStaff(game).Sum(StaffSalary);
        foreach (var (room, level) in game._roomLevel)
        {
            cost += RoomUpkeep(room, level);
        }
        return cost;
    }

    /// <summary>Whole months the money lasts (cut toward zero, so negative money gives negative months); none without costs.</summary>
    public long? RemainingMonths()
    {
        var cost = Game is { } game ? MonthlyCost(game) : 0;
        return cost == 0 ? null : TotalMoney / cost;
    }

    /// <summary>Above 11 months good, below 6 bad, else normal; a club without costs is good.</summary>
    public static FinanceStatus StatusOf(long? months) => months switch
    {
        null or > GoodAboveMonths => FinanceStatus.Good,
        < BadBelowMonths => FinanceStatus.Bad,
        _ => FinanceStatus.Normal,
    };

    /// <summary>Works the status out now and keeps it for the screens that colour the money.</summary>
    public FinanceStatus UpdateStatus() => _status = StatusOf(RemainingMonths());

    /// <summary>The sums of one season's lines per type; a type without lines gets its empty list.</summary>
    public SeasonLedgerSums SeasonSums(int seasonId)
    {
        FillLedger();
        var sums = new SeasonLedgerSums();
        for (var type = 0; type < sums.Income.Length; type++)
        {
            sums.Income[type] = SumOfSeason(_allTransactionIncome[(TransactionItem.IncomeType)type], seasonId);
        }
        for (var type = 0; type < sums.Expenses.Length; type++)
        {
            sums.Expenses[type] = SumOfSeason(_allTransactionExpense[(TransactionItem.ExpensesType)type], seasonId);
        }
        return sums;
    }

    private static long SumOfSeason(List<TransactionItem> lines, int seasonId)
    {
        var sum = 0L;
        foreach (var line in lines)
        {
            if (line.seasonId == seasonId)
            {
                sum += line.cost;
            }
        }
        return sum;
    }
}
