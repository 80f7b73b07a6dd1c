using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// The default world's life over one autoplayed career of thirty league seasons (two in quick mode): ages,
/// retirements, overall and five-star members, salaries and value, the market's turnover, the strength spread within
/// leagues, the player's titles and money, the league spread, the rule-versus-simulation gap over pairs of the last
/// teams and the player's own league matches beside the rule.
/// </summary>
public sealed class WorldLifeBench : IBenchmark
{
    private const int Seed = 1;
    private const int GamesPerPair = 4;

    private static readonly string[] Names =
    [
        "world.age_median_start", "world.age_median_end", "world.retire_age_median", "world.retire_age_p10",
        "world.overall_median_drift", "world.five_star_ratio_end", "world.salary_top_bottom_ratio",
        "world.value_overall_spearman", "world.arrivals_per_team_year", "world.roster_kept_pct", "world.strength_cv_start",
        "world.strength_cv_end", "world.player_title_share", "economy.wage_share_pct", "economy.money_ratio_year10",
        "balance.noll_scully_median", "balance.noll_scully_late_median", "balance.rule_gap_points", "balance.player_rule_gap_points",
        "balance.noll_scully_in_band_pct", "balance.most_titles", "balance.clubs_moved",
    ];

    /// <summary>Its figures belong to three groups, so it is asked whenever any name may be wanted.</summary>
    public string Prefix => "";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!Names.Any(wanted))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        DeveloperMode.Enable();
        using var host = HeadlessHost.CreateWithTemporaryData();
        var report = WorldLifeRun.Play(host, BenchMode.Size(30, 2), Seed, BenchMode.Size(1000, 3), BenchMode.Size(GamesPerPair, 2));
        var leagues = report.Leagues;
        var figures = report.Figures().Select(f => new Figure(f.Name, f.Value, f.Unit)).ToList();
        figures.Add(new Figure("balance.noll_scully_in_band_pct", 100 * leagues.ShareWithin(1.2, 2.4), "%"));
        figures.Add(new Figure("balance.most_titles", leagues.MostTitlesOfOneClub, "titles"));
        figures.Add(new Figure("balance.clubs_moved", leagues.ClubsMoved(), "clubs"));
        GameManager.Instance!._gameData = null;
        foreach (var figure in figures.Where(f => wanted(f.Name)))
        {
            yield return figure;
        }
    }
}
