/*
 * Turns balance measurements into report text, one string per line, for a caller to print. Three
 * iterator methods cover league seasons, rule against simulation, and simulated matches; they
 * compute nothing until enumerated, so a list changed before then changes the report. Figures with
 * decimals pass through one culture-independent formatter, and the spread of match values through
 * one quantile helper.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>The printed lines of the balance figures, shared by the balance tool and the benchmarks' reports.</summary>
public static class BalanceLines
{
    public static IEnumerable<string> Leagues(EMGame game, LeagueBalance leagues)
    {
        // Sorted ascending, which is why the first and last elements below serve as the range; the
        // early exit keeps an empty list from being indexed.
        var ratios = leagues.Ratios;
        yield return F($"league seasons: {ratios.Count}");
        if (ratios.Count == 0)
        {
            yield break;
        }
        yield return F($"noll-scully: median {leagues.MedianRatio:0.00}, range {ratios[0]:0.00}-{ratios[^1]:0.00}, within 1.2-2.4 {100 * leagues.ShareWithin(1.2, 2.4):0.0} %");
        // Integer division drops the league part of an id built as season * 1000 + competition id:
        // 3002 and 3005 both fall in group 3. The ratios are sorted because LeagueBalance.Median
        // only picks the middle element.
        yield return "noll-scully median by season: " + string.Join(", ", leagues.Tables.GroupBy(t => t.SeasonId / 1000).OrderBy(g => g.Key)
            .Select(g => F($"{LeagueBalance.Median(g.Select(t => t.NollScully).OrderBy(r => r).ToList()):0.00}")));
        yield return F($"titles: most of one club in one league {leagues.MostTitlesOfOneClub}");
        foreach (var (league, clubs) in leagues.TitlesByLeague().OrderBy(l => l.Key))
        {
            var name = game.GetCompetition(league)?.Const.abbreviation ?? league.ToString(CultureInfo.InvariantCulture);
            yield return "  " + name + ": " + string.Join(", ", clubs.Select(c => (game.GetClub(c.ClubId)?._data.name ?? c.ClubId.ToString(CultureInfo.InvariantCulture)) + " " + c.Titles));
        }
        yield return F($"clubs moved between leagues: {leagues.ClubsMoved()}");
        yield return F($"members sharing a nickname within a league: {LeagueNames.SharedNicknames(game)}");
    }

    public static IEnumerable<string> Agreement(List<RuleAgreementProbe.Pair> pairs)
    {
        // The game count is read from the first pair alone, so it describes the whole list only if
        // the pairs have equal counts.
        yield return F($"rule versus simulation ({pairs.Count} pairs of {pairs.FirstOrDefault()?.Games ?? 0} games): expected / observed share of the stronger team");
        foreach (var band in RuleAgreement.Bands(pairs))
        {
            yield return F($"  expected {band.Low:0.00}-{band.High:0.00}: {band.Pairs} pairs, expected {100 * band.Expected:0.0} %, observed {100 * band.Observed:0.0} %");
        }
        yield return F($"rule versus simulation: largest gap {100 * RuleAgreement.LargestGap(pairs):0.0} points");
    }

    public static IEnumerable<string> Matches(List<MobaGameOutcome> aFirst, List<MobaGameOutcome> bFirst)
    {
        var all = aFirst.Concat(bFirst).ToList();
        // Side 0 of the first list and side 1 of the swapped list hold the same line-up; pooling
        // both lists evens out the line-ups if they are equally long, leaving the effect of the
        // side.
        yield return F($"equal teams: side 0 wins {Share(aFirst, 0):0.0} % of {aFirst.Count}; with the line-ups swapped side 1 wins {Share(bFirst, 1):0.0} %; side 0 overall {Share(all, 0):0.0} %");
        yield return "minutes: " + Quantiles(all.Select(o => (double)o.Minutes));
        yield return "kills: " + Quantiles(all.Select(o => (double)o.Kills));
        yield return "most kills of one player: " + Quantiles(all.Select(o => (double)o.MostKillsOfOnePlayer));
        yield return F($"time cap: {all.Count(o => o.TimeCap)} of {all.Count} ({CapShare(all):0.00} %)");
    }

    /// <summary>
    /// A percentage from 0 to 100; an empty list gives 0 instead of NaN.
    /// </summary>
    public static double Share(List<MobaGameOutcome> outcomes, int side) => outcomes.Count == 0 ? 0 : 100.0 * outcomes.Count(o => o.Winner == side) / outcomes.Count;

    public static double CapShare(List<MobaGameOutcome> outcomes) => outcomes.Count == 0 ? 0 : 100.0 * outcomes.Count(o => o.TimeCap) / outcomes.Count;

    public static double Median(IEnumerable<double> values) => LeagueBalance.Median(values.OrderBy(v => v).ToList());

    private static string Quantiles(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        if (sorted.Count == 0)
        {
            return "none";
        }
        // Truncates q * count to an index: with 20 values, 0.1, 0.5 and 0.9 read indexes 2, 10 and
        // 18, without interpolation. The cap keeps q = 1 inside the list.
        double At(double q) => sorted[(int)Math.Min(sorted.Count - 1, q * sorted.Count)];
        return F($"min {sorted[0]:0.#}, 10 % {At(0.1):0.#}, median {At(0.5):0.#}, 90 % {At(0.9):0.#}, max {sorted[^1]:0.#}");
    }

    /// <summary>
    /// The FormattableString parameter delays formatting until the invariant culture is applied; a
    /// plain string parameter would already carry the machine's decimal separator.
    /// </summary>
    private static string F(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
