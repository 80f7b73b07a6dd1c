using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Tools.Balance;

/// <summary>
/// "world --seasons N [--seed S] [--pairs P] [--games G]": autoplays N league seasons of the default world and prints
/// its half-yearly census, retirements by age, the market's turnover by year, the league spread and titles, the rule's
/// agreement with the simulation over P pairs of the last teams playing G games each, and the figures the benchmark
/// prints. Many pairs of few games each: a pair's own match-up moves all its games alike, so the bands' shares
/// settle with the number of pairs more than with their games.
/// </summary>
public static class WorldLifeCommand
{
    public static bool Wanted(string[] args) => args.Contains("--seasons");

    public static int Run(string[] args)
    {
        var seasons = BalanceCommand.Option(args, "--seasons", 20);
        var seed = BalanceCommand.Option(args, "--seed", 1);
        var pairs = BalanceCommand.Option(args, "--pairs", 1000);
        var games = BalanceCommand.Option(args, "--games", 4);
        EngineLog.WriteToConsole = false;
        DeveloperMode.Enable();
        using var host = HeadlessHost.CreateWithTemporaryData();
        var report = WorldLifeRun.Play(host, seasons, seed, pairs, games);
        foreach (var line in report.Lines())
        {
            Console.WriteLine(line);
        }
        GameManager.Instance!._gameData = null;
        return 0;
    }
}
