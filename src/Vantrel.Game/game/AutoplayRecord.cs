namespace VantrelGame;

/// <summary>What the automatic test player saw of the career: seasons, champions, matches, money and ages.</summary>
public sealed class AutoplayRecord
{
    private readonly HashSet<int> _playerSeasons = new();
    private readonly Dictionary<int, int> _startAges = new();
    private readonly Dictionary<int, DateTime> _seasonEnds = new();
    private readonly LedgerTally<TransactionItem.IncomeType> _income = new();
    private readonly LedgerTally<TransactionItem.ExpensesType> _expense = new();
    private DateTime _mailsCounted;
    private EMGame? _observed;

    public DateTime StartDate { get; private set; }

    public DateTime EndDate { get; private set; }

    public long StartMoney { get; private set; }

    public long Money { get; private set; }

    public int Members { get; private set; }

    /// <summary>The ledger's income and expenses booked since the start.</summary>
    public long Income { get; private set; }

    public long Expense { get; private set; }

    /// <summary>Whether a confirmed bankruptcy ended the career.</summary>
    public bool CareerEnded { get; private set; }

    public int PlayerMatches { get; set; }

    /// <summary>The auto-saves the day loop started.</summary>
    public int AutoSaves { get; set; }

    /// <summary>The revenue the aftermath of the player's decided matches put on their result mails.</summary>
    public long Revenue { get; set; }

    /// <summary>The player's members whose training plan ended with a report.</summary>
    public int TrainingsFinished { get; private set; }

    /// <summary>The researches that finished with their mail.</summary>
    public int ResearchesFinished { get; private set; }

    /// <summary>The members found by observers' searches and those investigated to the end.</summary>
    public int MembersScouted { get; private set; }

    /// <summary>The seasons of the player's league that the career has been part of.</summary>
    public int Seasons => _playerSeasons.Count;

    /// <summary>Each finished league season's id and its champion team.</summary>
    public Dictionary<int, int> LeagueChampions { get; } = new();

    /// <summary>Each finished league season's final table, kept because a league holds only its last seasons.</summary>
    public Dictionary<int, LeagueSeasonTable> LeagueTables { get; } = new();

    /// <summary>Each finished cup (year x 10000 + cup id) and its winner.</summary>
    public Dictionary<int, int> CupChampions { get; } = new();

    /// <summary>Members of the start still in the world who are older now than at the start.</summary>
    public int MembersAged => CountStartMembers(aged: true);

    /// <summary>Members of the start still in the world.</summary>
    public int MembersKept => CountStartMembers(aged: false);

    public int Days => (EndDate - StartDate).Days;

    /// <summary>Member moves, automatic contract renewals and released members since the start.</summary>
    public int TransfersMade { get; private set; }

    public int ContractsRenewed { get; private set; }

    public int ContractsEnded { get; private set; }

    private (int Made, int Renewed, int Ended) _marketStart;

    public void Begin(EMGame game)
    {
        StartDate = game.CurrentDate;
        StartMoney = game._finance.TotalMoney;
        _income.Begin(game._finance._allTransactionIncome);
        _expense.Begin(game._finance._allTransactionExpense);
        var market = game._transferManager;
        _marketStart = (market._transfersMade, market._contractsRenewed, market._contractsEnded);
        _startAges.Clear();
        _seasonEnds.Clear();
        foreach (var (id, member) in game._teamMember)
        {
            _startAges[id] = member.Age;
        }
        _mailsCounted = StartDate;
        Observe(game);
    }

    /// <summary>A season's days are days of its start year; a season made before its year starts has not ended.</summary>
    private static DateTime SeasonEnd(EMSeason season) => new DateTime(season._startYear, 1, 1).AddDays(season.SeasonEndDay - 1);

    /// <summary>
    /// Taken when the season is first looked at and kept: its schedule and the league above's season of the same
    /// start are made together with it, and reading them is several table lookups for every running season each day.
    /// </summary>
    private DateTime KnownSeasonEnd(EMSeason season)
    {
        if (!_seasonEnds.TryGetValue(season.EMSeasonId, out var end))
        {
            end = SeasonEnd(season);
            _seasonEnds[season.EMSeasonId] = end;
        }
        return end;
    }

    public void Observe(EMGame game)
    {
        var today = game.CurrentDate;
        EndDate = today;
        CountMails(game._emailManager, today);
        Money = game._finance.TotalMoney;
        Income = _income.Total(game._finance._allTransactionIncome);
        Expense = _expense.Total(game._finance._allTransactionExpense);
        CareerEnded = game._careerEnded;
        Members = game._teamMember.Count;
        var market = game._transferManager;
        TransfersMade = market._transfersMade - _marketStart.Made;
        ContractsRenewed = market._contractsRenewed - _marketStart.Renewed;
        ContractsEnded = market._contractsEnded - _marketStart.Ended;
        if (game.GetPlayerTeam()?.GetCurrentLeague()?.GetCurrentSeason() is { } current)
        {
            _playerSeasons.Add(current.EMSeasonId);
        }
        foreach (var season in game._competition.Values.SelectMany(c => c.seasons))
        {
            // A recorded season is not looked at again: its champion and table stay as first taken.
            if (LeagueTables.ContainsKey(season.EMSeasonId) && LeagueChampions.ContainsKey(season.EMSeasonId))
            {
                continue;
            }
            if (KnownSeasonEnd(season) < today && season._rankData.Count > 0)
            {
                LeagueChampions.TryAdd(season.EMSeasonId, season._rankData[0].teamId);
                if (!LeagueTables.ContainsKey(season.EMSeasonId))
                {
                    LeagueTables[season.EMSeasonId] = LeagueSeasonTable.Of(game, season);
                }
            }
        }
        foreach (var cup in game._cup.Where(c => c.finished))
        {
            // The first champion of the year stays; the ranks are not sorted again every day after it.
            var key = today.Year * 10000 + cup.cupID;
            if (!CupChampions.ContainsKey(key) && cup.GetCupTeamRanks() is [var champion, ..])
            {
                CupChampions[key] = champion;
            }
        }
        _observed = game;
    }

    /// <summary>
    /// Of the members there at the start, those in the world last observed (of them, with the aged, those older in
    /// its year). Counted when read: looking up thousands of members every day costs more than the day's own steps.
    /// </summary>
    private int CountStartMembers(bool aged)
    {
        if (_observed == null)
        {
            return 0;
        }
        var year = EndDate.Year;
        var count = 0;
        foreach (var (id, startAge) in _startAges)
        {
            if (_observed._teamMember.TryGetValue(id, out var member) && (!aged || member.AgeIn(year) > startAge))
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>The mails of the days since the last count; a mail is kept for a month, so a daily count sees each once.</summary>
    private void CountMails(EMEmail mail, DateTime today)
    {
        foreach (var email in mail._email.Where(m => m.time.Date > _mailsCounted.Date && m.time.Date <= today.Date))
        {
            switch (email.data)
            {
                case EmailData.TrainingReport report:
                    TrainingsFinished += report._attributes.Count(r => r.haveTrain);
                    break;
                case EmailData.ResearchResult:
                    ResearchesFinished++;
                    break;
                case EmailData.IdList found when email.tpye == EmailType.PlayerMarket:
                    MembersScouted += found._ids.Length;
                    break;
            }
        }
        _mailsCounted = today;
    }
}
