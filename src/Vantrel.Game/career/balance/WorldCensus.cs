namespace VantrelGame;

/// <summary>
/// Half-yearly counts of the world an autoplay lives through: every member's age, the contracted members' salaries
/// by star band, the league teams' rosters and strength, the player's money, and each retirement with its age.
/// </summary>
public sealed class WorldCensus
{
    private const int CensusMonthA = 1;
    private const int CensusMonthB = 7;
    private readonly HashSet<int> _retiredSeen = new();
    private Dictionary<int, HashSet<int>>? _lastRosters;
    private Dictionary<int, int>? _teamsAYearIn;
    private DateTime _lastCensus;

    public List<WorldCensusRow> Rows { get; } = new();

    /// <summary>Every retirement seen: the member's age when he retired.</summary>
    public List<int> RetirementAges { get; } = new();

    /// <summary>Each year's arrivals per league team and the share of a roster still in place after the year.</summary>
    public List<(int Year, double ArrivalsPerTeam, double KeptShare)> Years { get; } = new();

    public long StartMoney { get; private set; }

    /// <summary>Of the members on a league team a year in, the share on the same team five years later; null before then.</summary>
    public double? SameTeamFiveYears { get; private set; }

    /// <summary>The census a year in, when the generated world has settled (January of the second year).</summary>
    public const int SettledRow = 2;

    private const int FiveYearsOfRows = 10;

    /// <summary>Within a point of his potential: the members' growth has nothing left to give.</summary>
    public static bool AtPotential(EMTeamMember member) => member.Potential - member.Overall <= 1;

    /// <summary>The player's league matches beside the rule's chance for them.</summary>
    public PlayerRuleTally PlayerMatches { get; } = new();

    private void Begin(EMGame game)
    {
        StartMoney = game._finance.TotalMoney;
        foreach (var id in game._retiredMember.Keys)
        {
            _retiredSeen.Add(id);
        }
        Take(game);
    }

    /// <summary>Called every day (the first call begins the count); counts on the first of January and July, and picks up the retirements of the month.</summary>
    public void Observe(EMGame game)
    {
        PlayerMatches.Observe(game);
        if (Rows.Count == 0)
        {
            Begin(game);
            return;
        }
        var today = game.CurrentDate.Date;
        if (today.Day != 1 || today == _lastCensus.Date)
        {
            return;
        }
        foreach (var (id, member) in game._retiredMember)
        {
            if (_retiredSeen.Add(id))
            {
                RetirementAges.Add(member._retirementAge);
            }
        }
        if (today.Month == CensusMonthA || today.Month == CensusMonthB)
        {
            Take(game);
        }
    }

    private void Take(EMGame game)
    {
        var today = game.CurrentDate.Date;
        _lastCensus = today;
        var living = game._teamMember.Values.Where(m => !m.HasRetired()).ToList();
        var contracted = living.Where(m => m.GetSalary() > 0).ToList();
        var teams = LeagueTeams.All(game);
        Rows.Add(new WorldCensusRow(
            today,
            Median(living.Select(m => (double)m.Age)),
            living.Count,
            contracted.GroupBy(m => StarBand(m.OverallStar)).ToDictionary(g => g.Key, g => (g.Count(), g.Average(m => (double)m.GetSalary()))),
            TopBottomRatio(contracted.Select(m => (double)m.GetSalary())),
            Spearman(contracted.Select(m => ((double)EMDataFunctionTeamMember.GetPlayerValue(m), (double)m.Overall)).ToList()),
            StrengthSpread(game),
            game._finance.TotalMoney,
            PlayerStrengthRank(game),
            game.GetPlayerTeam()?.GetCurrentLeague()?.Const.abbreviation ?? "",
            PlayerExpectedShare(game),
            game.GetPlayerTeam()?._data.members.Count ?? 0,
            Median(living.Select(m => (double)m.Overall)),
            living.Count(m => StarBand(m.OverallStar) == 5),
            living.Count(AtPotential) / (double)Math.Max(1, living.Count)));
        CountStayers(game, today);
        if (today.Month != CensusMonthA && _lastRosters != null)
        {
            return;
        }
        var rosters = teams.ToDictionary(t => t._data.id, t => t._data.members.ToHashSet());
        if (_lastRosters != null)
        {
            var compared = rosters.Where(r => _lastRosters.ContainsKey(r.Key) && r.Value.Count > 0).ToList();
            if (compared.Count > 0)
            {
                var arrivals = compared.Average(r => r.Value.Count(id => !_lastRosters[r.Key].Contains(id)));
                var kept = compared.Sum(r => _lastRosters[r.Key].Count(id => r.Value.Contains(id))) / (double)Math.Max(1, compared.Sum(r => _lastRosters[r.Key].Count));
                Years.Add((today.Year - 1, arrivals, kept));
            }
        }
        _lastRosters = rosters;
    }

    private void CountStayers(EMGame game, DateTime today)
    {
        var row = Rows.Count - 1;
        if (row != SettledRow && row != SettledRow + FiveYearsOfRows)
        {
            return;
        }
        var teams = new Dictionary<int, int>();
        foreach (var team in LeagueTeams.All(game))
        {
            foreach (var id in team._data.members)
            {
                teams[id] = team._data.id;
            }
        }
        if (row == SettledRow)
        {
            _teamsAYearIn = teams;
            return;
        }
        var stayed = _teamsAYearIn!.Count(p => teams.TryGetValue(p.Key, out var team) && team == p.Value);
        SameTeamFiveYears = stayed / (double)Math.Max(1, _teamsAYearIn!.Count);
    }

    /// <summary>1 + the teams of the player's league stronger than his; 0 without a league.</summary>
    private static int PlayerStrengthRank(EMGame game)
    {
        if (game.GetPlayerTeam() is not { } team || team.GetCurrentLeague() is not { } league)
        {
            return 0;
        }
        var own = team.GetTeamOverall();
        return 1 + LeagueTeams.Of(game, league).Count(t => t != team && t.GetTeamOverall() > own);
    }

    /// <summary>The mean over the other teams of the player's league of the rule's chance for the player's team.</summary>
    private static double PlayerExpectedShare(EMGame game)
    {
        if (game.GetPlayerTeam() is not { } team || team.GetCurrentLeague() is not { } league)
        {
            return 0;
        }
        var own = team.GetTeamOverall();
        var others = LeagueTeams.Of(game, league).Where(t => t != team).ToList();
        return others.Count == 0 ? 0 : others.Average(t => EMMatch.QuickResultChance(own, t.GetTeamOverall()));
    }

    /// <summary>The mean over leagues of the coefficient of variation of their teams' strength.</summary>
    public static double StrengthSpread(EMGame game)
    {
        var spreads = new List<double>();
        foreach (var league in game._competition.Values)
        {
            var strengths = LeagueTeams.Of(game, league).Select(t => (double)t.GetTeamOverall()).ToList();
            if (strengths.Count < 2 || strengths.Average() <= 0)
            {
                continue;
            }
            var mean = strengths.Average();
            spreads.Add(Math.Sqrt(strengths.Sum(s => (s - mean) * (s - mean)) / strengths.Count) / mean);
        }
        return spreads.Count == 0 ? 0 : spreads.Average();
    }

    /// <summary>The band of a star rating: whole stars, 0.5-1.5 reading as 1.</summary>
    public static int StarBand(float stars) => Math.Clamp((int)MathF.Round(stars), 0, 5);

    /// <summary>The mean of the top tenth over the mean of the bottom tenth.</summary>
    public static double TopBottomRatio(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        var tenth = sorted.Count / 10;
        if (tenth == 0)
        {
            return 0;
        }
        var bottom = sorted.Take(tenth).Average();
        return bottom <= 0 ? 0 : sorted.Skip(sorted.Count - tenth).Average() / bottom;
    }

    /// <summary>Spearman's rank correlation, ties sharing their mean rank.</summary>
    public static double Spearman(IReadOnlyList<(double X, double Y)> pairs)
    {
        if (pairs.Count < 3)
        {
            return 0;
        }
        var rx = Ranks(pairs.Select(p => p.X).ToList());
        var ry = Ranks(pairs.Select(p => p.Y).ToList());
        var mx = rx.Average();
        var my = ry.Average();
        double sxy = 0, sxx = 0, syy = 0;
        for (var i = 0; i < rx.Length; i++)
        {
            sxy += (rx[i] - mx) * (ry[i] - my);
            sxx += (rx[i] - mx) * (rx[i] - mx);
            syy += (ry[i] - my) * (ry[i] - my);
        }
        return sxx <= 0 || syy <= 0 ? 0 : sxy / Math.Sqrt(sxx * syy);
    }

    private static double[] Ranks(List<double> values)
    {
        var order = Enumerable.Range(0, values.Count).OrderBy(i => values[i]).ToArray();
        var ranks = new double[values.Count];
        for (var start = 0; start < order.Length;)
        {
            var end = start;
            while (end + 1 < order.Length && values[order[end + 1]] == values[order[start]])
            {
                end++;
            }
            for (var k = start; k <= end; k++)
            {
                ranks[order[k]] = (start + end) / 2.0;
            }
            start = end + 1;
        }
        return ranks;
    }

    public static double Median(IEnumerable<double> values) => LeagueBalance.Median(values.OrderBy(v => v).ToList());
}
