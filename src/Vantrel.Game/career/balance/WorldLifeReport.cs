using System.Globalization;

namespace VantrelGame;

/// <summary>
/// The life-of-the-world figures of one autoplayed career (ages, retirements, salaries, the market, strength spread,
/// money, titles, league spread and the rule's agreement with the simulation) and their per-season tables.
/// </summary>
public sealed class WorldLifeReport
{
    private const int MoneyYears = 10;
    private const int LateSeasons = 10;
    private readonly EMGame _game;
    private readonly AutoplayRecord _record;
    private readonly WorldCensus _census;
    private readonly List<RuleAgreementProbe.Pair> _agreement;

    public WorldLifeReport(EMGame game, AutoplayRecord record, WorldCensus census, List<RuleAgreementProbe.Pair> agreement)
    {
        (_game, _record, _census, _agreement) = (game, record, census, agreement);
        Leagues = new LeagueBalance(record.LeagueTables.Values);
    }

    public LeagueBalance Leagues { get; }

    /// <summary>Every figure by name, in the order they are printed.</summary>
    public List<(string Name, double Value, string Unit)> Figures()
    {
        var rows = _census.Rows;
        var last = rows[^1];
        // The generated world is rated before any season is played and takes its first year to settle (a handful of
        // five-star members at the start, about two hundred a year later): the count a year in is the first settled one.
        var settled = rows[Math.Min(WorldCensus.SettledRow, rows.Count - 1)];
        var years = _census.Years;
        return
        [
            ("world.age_median_start", rows[0].AgeMedian, "years"),
            ("world.age_median_end", last.AgeMedian, "years"),
            ("world.retire_age_median", WorldCensus.Median(_census.RetirementAges.Select(a => (double)a)), "years"),
            ("world.retire_age_p10", Percentile(_census.RetirementAges, 0.1), "years"),
            ("world.overall_median_drift", last.OverallMedian - settled.OverallMedian, "overall"),
            ("world.five_star_ratio_end", last.FiveStars / (double)Math.Max(1, settled.FiveStars), "ratio"),
            ("world.salary_top_bottom_ratio", last.SalaryTopBottom, "ratio"),
            ("world.value_overall_spearman", last.ValueOverallSpearman, "rho"),
            ("world.arrivals_per_team_year", years.Count == 0 ? 0 : years.Average(y => y.ArrivalsPerTeam), "members"),
            ("world.roster_kept_pct", years.Count == 0 ? 0 : 100 * years.Average(y => y.KeptShare), "%"),
            ("world.strength_cv_start", rows[0].StrengthSpread, "cv"),
            ("world.strength_cv_end", last.StrengthSpread, "cv"),
            ("world.strength_cv_end_over_year1", settled.StrengthSpread <= 0 ? 0 : last.StrengthSpread / settled.StrengthSpread, "ratio"),
            ("world.at_potential_pct_year1", 100 * settled.AtPotentialShare, "%"),
            ("world.same_team_5y_pct", 100 * (_census.SameTeamFiveYears ?? 0), "%"),
            ("world.new_club_first_split_win_pct", 100 * NewClubStart.FirstSplitWinShare(_record, _game._playerClubId), "%"),
            ("world.player_title_share", 100 * PlayerTitleShare(), "%"),
            ("economy.wage_share_pct", 100 * WageShare(), "%"),
            ("economy.player_bankrupt", _record.CareerEnded ? 1 : 0, "careers"),
            ("economy.money_ratio_year10", MoneyAtYear10() / (double)Math.Max(1, _census.StartMoney), "ratio"),
            ("balance.noll_scully_median", Leagues.MedianRatio, "ratio"),
            ("balance.noll_scully_late_median", LateMedian(), "ratio"),
            ("balance.rule_gap_points", 100 * RuleAgreement.LargestGap(_agreement), "points"),
            ("balance.player_rule_gap_points", _census.PlayerMatches.GapPoints(), "points"),
        ];
    }

    /// <summary>The share of the finished seasons of the player's division's top league that the player's club won.</summary>
    public double PlayerTitleShare()
    {
        var top = TopLeague();
        var tables = Leagues.Tables.Where(t => t.CompetitionId == top && t.Rows.Count > 0).ToList();
        return tables.Count == 0 ? 0 : tables.Count(t => t.Rows[0].ClubId == _game._playerClubId) / (double)tables.Count;
    }

    private int TopLeague()
    {
        var division = _game.GetPlayerTeam()?.GetCurrentLeague()?.Const.division ?? AutoplayRun.StartDivision;
        return _game._competition.Values.Where(c => c.Const.division == division && c.Const.type == EMCompetitionType.MOBALEAGUE)
            .OrderByDescending(c => c.Const.level).Select(c => c.competitionId).FirstOrDefault();
    }

    /// <summary>Wages (members' and staff's) over income, in the first ten years.</summary>
    public double WageShare()
    {
        var end = _record.StartDate.AddYears(MoneyYears);
        var finance = _game._finance;
        var income = finance._allTransactionIncome.Values.SelectMany(l => l).Where(l => l.date >= _record.StartDate && l.date < end).Sum(l => l.cost);
        var wages = finance._allTransactionExpense.GetValueOrDefault(TransactionItem.ExpensesType.PlayerWages)?
            .Where(l => l.date >= _record.StartDate && l.date < end).Sum(l => l.cost) ?? 0;
        return income == 0 ? 0 : Math.Abs(wages / (double)income);
    }

    /// <summary>The player's ledger of the first ten years by line type: income, then expenses.</summary>
    public IEnumerable<string> LedgerLines()
    {
        var end = _record.StartDate.AddYears(MoneyYears);
        bool Within(TransactionItem line) => line.date >= _record.StartDate && line.date < end;
        var finance = _game._finance;
        yield return "ledger of ten years, income: " + string.Join(", ", finance._allTransactionIncome.Select(t => F($"{t.Key} {t.Value.Where(Within).Sum(l => l.cost)}")));
        yield return "ledger of ten years, expenses: " + string.Join(", ", finance._allTransactionExpense.Select(t => F($"{t.Key} {t.Value.Where(Within).Sum(l => l.cost)}")));
    }

    /// <summary>The money at the first count ten years in, or at the last count of a shorter career.</summary>
    private long MoneyAtYear10()
    {
        var due = _record.StartDate.AddYears(MoneyYears).AddDays(-31);
        return (_census.Rows.FirstOrDefault(r => r.Date >= due) ?? _census.Rows[^1]).Money;
    }

    /// <summary>The median over the later half of the seasons played, at most the last ten (seasons 11-20 of twenty, 21-30 of thirty).</summary>
    public double LateMedian()
    {
        var seasons = Leagues.Tables.Select(t => t.SeasonId / 1000).Distinct().Order().ToList();
        var late = seasons.Skip(Math.Max(seasons.Count / 2, seasons.Count - LateSeasons)).ToHashSet();
        return LeagueBalance.Median(Leagues.Tables.Where(t => late.Contains(t.SeasonId / 1000)).Select(t => t.NollScully).Order().ToList());
    }

    /// <summary>The per-season tables, then the figures as "name value unit" lines.</summary>
    public IEnumerable<string> Lines()
    {
        yield return "census: date, members, age median, strength cv, value-overall rho, salary top/bottom, money, the player's league, strength rank, rule share and members, median overall, share at potential, mean salary by stars (members)";
        foreach (var row in _census.Rows)
        {
            var bands = string.Join(", ", row.SalaryByStars.OrderBy(b => b.Key).Select(b => F($"{b.Key}* {b.Value.MeanSalary:0} ({b.Value.Members})")));
            yield return F($"  {row.Date:yyyy-MM-dd} {row.Members} {row.AgeMedian:0} {row.StrengthSpread:0.000} {row.ValueOverallSpearman:0.00} {row.SalaryTopBottom:0.0} {row.Money} {row.PlayerLeague} #{row.PlayerStrengthRank} {100 * row.PlayerExpectedShare:0}% {row.PlayerRoster} {row.OverallMedian:0.0} {100 * row.AtPotentialShare:0}% | {bands}");
        }
        yield return "retirements by age: " + string.Join(", ", _census.RetirementAges.GroupBy(a => a).OrderBy(g => g.Key).Select(g => F($"{g.Key}: {g.Count()}")));
        yield return "arrivals per team and roster kept, by year: " + string.Join(", ", _census.Years.Select(y => F($"{y.Year} {y.ArrivalsPerTeam:0.0} / {100 * y.KeptShare:0} %")));
        yield return "the player's league seasons, won share: " + string.Join(", ", Leagues.Tables
            .SelectMany(t => t.Rows.Where(r => r.ClubId == _game._playerClubId).Select(r => (t, r)))
            .Select(p => F($"{_game.GetCompetition(p.t.CompetitionId)?.Const.abbreviation} {100.0 * (p.r.Win + 0.5 * p.r.Draw) / Math.Max(1, p.r.Matches):0}%")));
        var (matches, won, expected) = _census.PlayerMatches.Shares();
        yield return F($"the player's league matches: {matches}, won {100 * won:0.0} %, the rule expected {100 * expected:0.0} %");
        foreach (var line in LedgerLines())
        {
            yield return line;
        }
        foreach (var line in BalanceLines.Leagues(_game, Leagues))
        {
            yield return line;
        }
        foreach (var line in BalanceLines.Agreement(_agreement))
        {
            yield return line;
        }
        foreach (var (name, value, unit) in Figures())
        {
            yield return F($"{name} {value:0.###} {unit}");
        }
    }

    /// <summary>The value below which the given share of the ages lies (nearest rank); 0 without any.</summary>
    public static double Percentile(IReadOnlyList<int> values, double share)
    {
        if (values.Count == 0)
        {
            return 0;
        }
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    private static string F(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
