using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// The default world's league spread: ten league seasons autoplayed through the day loop, their median Noll-Scully
/// ratio, the share within 1.2-2.4, the most titles of one club in one league, the clubs that moved between
/// leagues and the rule-versus-simulation gap. Quick mode reads the fresh world instead: its leagues played ten
/// times by the quick result's rule alone.
/// </summary>
public sealed class LeagueBalanceBench : IBenchmark
{
    private const int Seasons = 10;
    private const int Seed = 1;

    public string Prefix => "balance";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("balance.noll_scully_median"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        DeveloperMode.Enable();
        using var host = HeadlessHost.CreateWithTemporaryData();
        var quick = BenchMode.Quick;
        var summary = AutoplayRun.Play(host, quick ? 1 : BalanceSeasons.DaysFor(Seasons), Seed);
        var game = GameManager.Instance!._gameData!;
        var leagues = new LeagueBalance(quick ? RuleSeasonSampler.Play(game, Seasons, Seed) : summary.Record.LeagueTables.Values);
        yield return new Figure("balance.noll_scully_median", leagues.MedianRatio, "ratio");
        yield return new Figure("balance.noll_scully_in_band_pct", 100 * leagues.ShareWithin(1.2, 2.4), "%");
        yield return new Figure("balance.most_titles", leagues.MostTitlesOfOneClub, "titles");
        if (!quick)
        {
            yield return new Figure("balance.clubs_moved", leagues.ClubsMoved(), "clubs");
            var pairs = RuleAgreementProbe.Play(LeagueTeams.All(game), 60, 10, Seed);
            yield return new Figure("balance.rule_gap_points", 100 * RuleAgreement.LargestGap(pairs), "points");
        }
        GameManager.Instance._gameData = null;
    }
}
