namespace VantrelGame;

/// <summary>Contract length and salary formulas of a member's renewal.</summary>
public static class EMDataFunctionRenewPlayerContract
{
    public static readonly int[] gDuration = [1, 2, 3, 4];

    /// <summary>Release-fee factors of the member's value, by the contract screen's option index.</summary>
    public static readonly float[] gPenalty = [0.8f, 1.0f, 1.5f];

    public static long GetExpectedSalary(EMTeamMember member) => EMDataFunctionTransferContract.GetExpectedTransferFee(member);

    public static long GetMaxExpectedSalary(EMTeamMember member) => EMDataFunctionTransferContract.GetMaxExpectedSalary(member);

    public static long GetPenalty(int index, EMTeamMember member) => (long)(gPenalty[index] * member.PlayerValue);

    public static float GetConvertSalary(ContractPlayerData contract) => CfgManager.Instance.GetContractOfferRealValue(
        contract.salary, contract.seasons, contract.signOnFee, contract.matchBonus, contract.seasonBonus);

    /// <summary>
    /// Days from the date to the end of the contract's last season. Off a start day, a date before the middle of the
    /// running season counts that season as one of the contract's.
    /// </summary>
    public static int GetContractDays(DateTime date, int seasons, bool isComplet)
    {
        var calendar = CfgManager.Instance.AllCompetitions;
        var starts = calendar._cfgSeasonStartDay;
        var ends = calendar.CfgSeasonEndDay;
        var n = starts.Count;
        if (n == 0 || ends.Count != n)
        {
            // A world without a paired season calendar counts seasons as years.
            return Math.Max(1, seasons) * 365;
        }
        var d = date.DayOfYear;
        var y = date.Year;
        if (isComplet)
        {
            return GetCompletContractDays(y, Math.Max(0, starts.LastIndexOf(d)), seasons);
        }
        if (d <= starts[n - 1])
        {
            var index = Math.Max(0, starts.FindLastIndex(s => s < d));
            var mid = starts[index] + (ends[index] - starts[index]) / 2;
            // With one start day a year there is no later start day this year: the next one is next year's first.
            var nextYear = index + 1 >= n;
            var extra = nextYear ? DaysOfYear(y) + starts[0] - d : starts[index + 1] - d;
            if (d <= mid)
            {
                seasons -= 1;
                if (seasons < 1)
                {
                    extra -= 1;
                }
            }
            return extra + (nextYear ? GetCompletContractDays(y + 1, 0, seasons) : GetCompletContractDays(y, index + 1, seasons));
        }
        var lastMid = starts[n - 1] + (ends[n - 1] - starts[n - 1]) / 2;
        if (d <= lastMid)
        {
            seasons -= 1;
            if (seasons < 1)
            {
                return ends[n - 1] - d;
            }
        }
        return DaysOfYear(y) + 1 - d + GetCompletContractDays(y + 1, 0, seasons);
    }

    /// <summary>
    /// Days from the date to the end of the given season counted from it: a season running on the date is the first,
    /// otherwise the next one to start.
    /// </summary>
    public static int GetDaysToSeasonEnd(DateTime date, int seasons)
    {
        var ends = CfgManager.Instance.AllCompetitions.CfgSeasonEndDay;
        if (ends.Count == 0)
        {
            return Math.Max(1, seasons) * 365;
        }
        var left = Math.Max(1, seasons);
        for (var year = date.Year; ; year++)
        {
            foreach (var end in ends.OrderBy(e => e))
            {
                var day = new DateTime(year, 1, 1).AddDays(end - 1);
                if (day >= date.Date && --left == 0)
                {
                    return (day - date.Date).Days;
                }
            }
        }
    }

    /// <summary>Days from start day <paramref name="index"/> of the year to the end of the last covered season.</summary>
    public static int GetCompletContractDays(int startYear, int index, int seaons)
    {
        if (seaons < 1)
        {
            return 0;
        }
        var calendar = CfgManager.Instance.AllCompetitions;
        var starts = calendar._cfgSeasonStartDay;
        var ends = calendar.CfgSeasonEndDay;
        var n = starts.Count;
        var k = seaons + index;
        if (k <= n)
        {
            return ends[k - 1] - starts[index];
        }
        var q = k / n;
        var r = k % n;
        var sum = DaysOfYear(startYear) - starts[index];
        for (var i = 0; i <= q - 2; i++)
        {
            sum += r == 0 && i == q - 2 ? ends[n - 1] : DaysOfYear(startYear + 1 + i);
        }
        if (r >= 1)
        {
            sum += ends[r - 1];
        }
        return sum;
    }

    private static int DaysOfYear(int year) => DateTime.IsLeapYear(year) ? 366 : 365;
}
