namespace VantrelGame;

/// <summary>The monthly cup sponsor score, the weekly trades, the transfer window, the team ranking and the friendly matches.</summary>
public partial class EMGame
{
    private const int TransferWindowDays = 30;

    public void AddCupSponsorScore(int score)
    {
        var scores = _cupSponsorScore ??= new Dictionary<int, int>();
        var key = MonthKey(CurrentDate.Year, CurrentDate.Month);
        scores[key] = scores.GetValueOrDefault(key) + score;
    }

    /// <summary>The score of the date's month and of the given number of months before it.</summary>
    public int GetCupSponsorScore(DateTime date, int months)
    {
        var scores = _cupSponsorScore ??= new Dictionary<int, int>();
        var total = 0;
        for (var back = 0; back <= months; back++)
        {
            var month = date.Month - back;
            var key = month >= 1 ? MonthKey(date.Year, month) : MonthKey(date.Year - 1, month + 12);
            total += scores.GetValueOrDefault(key);
        }
        return total;
    }

    public void CostCommunicationTradeTimes()
    {
        if (_communicationTimes > 0)
        {
            _communicationTimes -= 1;
        }
    }

    public void ResetCommunicationTradeTimes() => _communicationTimes = CfgManager.Instance.ClublevelAllDatas.TradeTimesLimitPerWeek;

    /// <summary>Asked by every team each day, so the start days are walked without a query.</summary>
    public bool IsInTransferDate(int dayOfYear)
    {
        foreach (var start in CfgManager.Instance.AllCompetitions._cfgSeasonStartDay)
        {
            if (start <= dayOfYear && dayOfYear < start + TransferWindowDays)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The first day from the given one on (itself included) that lies in a transfer window.</summary>
    public DateTime NextTransferWindowDay(DateTime from)
    {
        var day = from.Date;
        for (var i = 0; i <= 366 && !IsInTransferDate(day.DayOfYear); i++)
        {
            day = day.AddDays(1);
        }
        return day;
    }

    /// <summary>Days since the start of the running transfer window (0 to 30, the last day included); 31 outside one.</summary>
    public int TransferDay()
    {
        var day = CurrentDate.DayOfYear;
        foreach (var start in CfgManager.Instance.AllCompetitions._cfgSeasonStartDay)
        {
            if (start <= day && day <= start + TransferWindowDays)
            {
                return day - start;
            }
        }
        return TransferWindowDays + 1;
    }

    public List<EMTeam> GetTeamRank(EMGameType type) =>
        _team.Values.Where(t => t._data.game == type).OrderBy(t => t._data.points).ToList();

    public void AddFriendMatch(EMGameType gameType, EMMatch match)
    {
        if (!_friendlyMatch.TryGetValue(gameType, out var matches))
        {
            matches = new List<EMMatch>();
            _friendlyMatch.Add(gameType, matches);
        }
        matches.Add(match);
    }

    public void CancelFriendMatch(EMGameType gameType, EMMatch match)
    {
        if (_friendlyMatch.TryGetValue(gameType, out var matches))
        {
            matches.Remove(match);
        }
    }

    private static int MonthKey(int year, int month) => year * 100 + month;
}
