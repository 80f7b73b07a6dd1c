using System.Globalization;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Tools.Balance;

/// <summary>"balance [--seasons N] [--seed S] [--games G]": prints the play-balance figures of the default world.</summary>
public static class BalanceCommand
{
    public static int Run(string[] args)
    {
        var seasons = Option(args, "--seasons", 10);
        var seed = Option(args, "--seed", 1);
        var games = Option(args, "--games", 200);
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var (aFirst, bFirst) = MobaFairnessProbe.Play(games, seed);
        var all = aFirst.Concat(bFirst).ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"side 0 wins with equal teams: A first {Share(aFirst, 0):0.0} %, B first {Share(bFirst, 0):0.0} % (side 1 {Share(bFirst, 1):0.0} %)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"minutes: {Quantiles(all.Select(o => (double)o.Minutes))}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"kills: {Quantiles(all.Select(o => (double)o.Kills))}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"most kills of one player: {Quantiles(all.Select(o => (double)o.MostKillsOfOnePlayer))}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"time cap: {all.Count(o => o.TimeCap)} of {all.Count} ({100.0 * all.Count(o => o.TimeCap) / all.Count:0.00} %)"));
        _ = seasons;
        return 0;
    }

    private static double Share(List<MobaGameOutcome> outcomes, int side) => 100.0 * outcomes.Count(o => o.Winner == side) / outcomes.Count;

    private static string Quantiles(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        double At(double q) => sorted[(int)Math.Min(sorted.Count - 1, q * sorted.Count)];
        return string.Create(CultureInfo.InvariantCulture, $"min {sorted[0]:0.#}, 10% {At(0.1):0.#}, median {At(0.5):0.#}, 90% {At(0.9):0.#}, max {sorted[^1]:0.#}");
    }

    private static int Option(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : fallback;
    }
}
