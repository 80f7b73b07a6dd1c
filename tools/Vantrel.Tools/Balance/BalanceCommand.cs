using System.Globalization;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Tools.Balance;

/// <summary>
/// "balance [--seasons N] [--seed S] [--games G] [--pairs P]": autoplays N league seasons of the default world and
/// prints the league spread, the titles per club and the moves between leagues, then plays G seeded games of
/// equal teams from each side and P pairs of the career's teams, and prints the match figures.
/// </summary>
public static class BalanceCommand
{
    private const int GamesPerPair = 10;

    public static int Run(string[] args)
    {
        var seasons = Option(args, "--seasons", 10);
        var seed = Option(args, "--seed", 1);
        var games = Option(args, "--games", 200);
        var pairs = Option(args, "--pairs", 60);
        EngineLog.WriteToConsole = false;
        DeveloperMode.Enable();
        using var host = HeadlessHost.CreateWithTemporaryData();
        var summary = AutoplayRun.Play(host, BalanceSeasons.DaysFor(seasons), seed);
        var game = GameManager.Instance!._gameData!;
        var leagues = new LeagueBalance(summary.Record.LeagueTables.Values);
        foreach (var line in BalanceLines.Leagues(game, leagues))
        {
            Console.WriteLine(line);
        }
        foreach (var line in BalanceLines.Agreement(RuleAgreementProbe.Play(LeagueTeams.All(game), pairs, GamesPerPair, seed)))
        {
            Console.WriteLine(line);
        }
        var (aFirst, bFirst) = MobaFairnessProbe.Play(games, seed);
        foreach (var line in BalanceLines.Matches(aFirst, bFirst))
        {
            Console.WriteLine(line);
        }
        GameManager.Instance._gameData = null;
        return 0;
    }

    internal static int Option(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : fallback;
    }
}
