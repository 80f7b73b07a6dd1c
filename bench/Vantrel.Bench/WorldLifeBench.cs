using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// The default world's life over autoplayed careers of thirty league seasons on seeds 1-10 (two seasons on seeds 1-2
/// in quick mode), each played by a child process of its own on one of the cores 0-9: ages, retirements, growth,
/// salaries and value, the market's turnover and its stayers, the strength spread within leagues, the new club's
/// first split, the player's titles and money, the league spread and the rule's agreement. Every figure is printed
/// for seed 1 and as the median, least and greatest over the seeds (`_median10`, `_min10`, `_max10`), with the
/// careers a bankruptcy ended counted over them.
/// </summary>
public sealed class WorldLifeBench : IBenchmark
{
    private const int GamesPerPair = 4;
    private const int Cores = 10;
    private const string SeedVariable = "VANTREL_BENCH_WORLD_SEED";
    private const string ChildPrefix = "seedrun";
    private const string Bankrupt = "economy.player_bankrupt";
    private const string TaskSet = "/usr/bin/taskset";

    private static readonly string[] Suffixes = ["", "_median10", "_min10", "_max10"];

    private static readonly string[] Names =
    [
        "world.age_median_start", "world.age_median_end", "world.retire_age_median", "world.retire_age_p10",
        "world.overall_median_drift", "world.five_star_ratio_end", "world.salary_top_bottom_ratio",
        "world.value_overall_spearman", "world.arrivals_per_team_year", "world.roster_kept_pct", "world.strength_cv_start",
        "world.strength_cv_end", "world.strength_cv_end_over_year1", "world.at_potential_pct_year1", "world.same_team_5y_pct",
        "world.new_club_first_split_win_pct", "world.player_title_share", "economy.wage_share_pct", "economy.money_ratio_year10",
        "economy.player_bankruptcies10", "balance.noll_scully_median", "balance.noll_scully_late_median", "balance.rule_gap_points",
        "balance.player_rule_gap_points", "balance.noll_scully_in_band_pct", "balance.most_titles", "balance.clubs_moved",
    ];

    /// <summary>A seed's child keeps a start-up profile of its own, since the seeds' children run at once.</summary>
    public static string ProfileSuffix => ChildSeed is { } seed ? "-seed" + seed.ToString(CultureInfo.InvariantCulture) : "";

    private static int? ChildSeed =>
        int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), CultureInfo.InvariantCulture, out var seed) ? seed : null;

    /// <summary>Its figures belong to three groups, so it is asked whenever any name may be wanted.</summary>
    public string Prefix => "";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (ChildSeed is { } seed)
        {
            return OneSeed(seed);
        }
        return Names.Any(n => Suffixes.Any(suffix => wanted(n + suffix))) ? AllSeeds(wanted) : [];
    }

    /// <summary>The figures of one seed's career, every one of them.</summary>
    private static List<Figure> OneSeed(int seed)
    {
        EngineLog.WriteToConsole = false;
        DeveloperMode.Enable();
        using var host = HeadlessHost.CreateWithTemporaryData();
        var report = WorldLifeRun.Play(host, BenchMode.Size(30, 2), seed, BenchMode.Size(1000, 3), BenchMode.Size(GamesPerPair, 2));
        var leagues = report.Leagues;
        var figures = report.Figures().Select(f => new Figure(f.Name, f.Value, f.Unit)).ToList();
        figures.Add(new Figure("balance.noll_scully_in_band_pct", 100 * leagues.ShareWithin(1.2, 2.4), "%"));
        figures.Add(new Figure("balance.most_titles", leagues.MostTitlesOfOneClub, "titles"));
        figures.Add(new Figure("balance.clubs_moved", leagues.ClubsMoved(), "clubs"));
        GameManager.Instance!._gameData = null;
        return figures;
    }

    private static IEnumerable<Figure> AllSeeds(Func<string, bool> wanted)
    {
        var seeds = Enumerable.Range(1, BenchMode.Size(10, 2)).ToList();
        var children = seeds.Select(s => Task.Run(() => InChild(s, (s - 1) % Cores))).ToList();
        var bySeed = children.Select(c => c.Result).ToList();
        var figures = new List<Figure>();
        foreach (var first in bySeed[0].Where(f => f.Name != Bankrupt))
        {
            var values = bySeed.Select(s => s.First(f => f.Name == first.Name).Value).Order().ToList();
            var median = (values[(values.Count - 1) / 2] + values[values.Count / 2]) / 2;
            figures.AddRange(Suffixes.Zip(new[] { first.Value, median, values[0], values[^1] }, (suffix, value) => first with { Name = first.Name + suffix, Value = value }));
        }
        figures.Add(new Figure("economy.player_bankruptcies10", bySeed.Sum(s => s.First(f => f.Name == Bankrupt).Value), "careers"));
        return figures.Where(f => wanted(f.Name));
    }

    /// <summary>This program started again for one seed, held to one core: the seeds' careers run side by side.</summary>
    private static List<Figure> InChild(int seed, int core)
    {
        var self = Environment.ProcessPath!;
        var pinned = File.Exists(TaskSet);
        var start = new ProcessStartInfo(pinned ? TaskSet : self) { RedirectStandardOutput = true };
        if (pinned)
        {
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add(core.ToString(CultureInfo.InvariantCulture));
            start.ArgumentList.Add(self);
        }
        start.Environment[SeedVariable] = seed.ToString(CultureInfo.InvariantCulture);
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        }
        start.ArgumentList.Add(ChildPrefix);
        if (BenchMode.Quick)
        {
            start.ArgumentList.Add("--quick");
        }
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var figures = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Parse).OfType<Figure>().ToList();
        if (child.ExitCode != 0 || !figures.Any(f => f.Name == Bankrupt))
        {
            throw new InvalidOperationException("The child process of seed " + seed + " failed (exit " + child.ExitCode + "): " + output);
        }
        return figures;
    }

    private static Figure? Parse(string line)
    {
        var parts = line.Trim().Split(' ');
        return parts.Length == 3 && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? new Figure(parts[0], value, parts[2])
            : null;
    }
}
