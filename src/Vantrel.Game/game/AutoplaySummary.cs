using System.Globalization;

namespace VantrelGame;

/// <summary>
/// The end state of an automatic career, printed one "key value" line each: only what the seed decides, so one seed
/// prints one summary (how many auto-saves were written depends on the disk's pace, and the benchmark reports it).
/// </summary>
public sealed record AutoplaySummary(AutoplayRecord Record, int Errors, int Seed, IReadOnlyList<string> FirstErrors)
{
    /// <summary>The errors a run keeps word for word, for the first lines of its report; the log has them all.</summary>
    public const int FirstErrorsKept = 5;

    public IEnumerable<string> Lines()
    {
        var r = Record;
        yield return Line("seed", Seed);
        yield return "start " + r.StartDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        yield return "date " + r.EndDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        yield return Line("days", r.Days);
        yield return Line("seasons", r.Seasons);
        yield return Line("league_champions", r.LeagueChampions.Count);
        yield return Line("cup_champions", r.CupChampions.Count);
        yield return Line("player_matches", r.PlayerMatches);
        yield return Line("trainings_finished", r.TrainingsFinished);
        yield return Line("researches_finished", r.ResearchesFinished);
        yield return Line("members_scouted", r.MembersScouted);
        yield return Line("money_start", r.StartMoney);
        yield return Line("money", r.Money);
        yield return Line("revenue", r.Revenue);
        yield return Line("income", r.Income);
        yield return Line("expense", r.Expense);
        yield return Line("career_ended", r.CareerEnded ? 1 : 0);
        yield return Line("members", r.Members);
        yield return Line("members_aged", r.MembersAged);
        yield return Line("transfers_made", r.TransfersMade);
        yield return Line("contracts_renewed", r.ContractsRenewed);
        yield return Line("contracts_ended", r.ContractsEnded);
        yield return Line("errors", Errors);
    }

    private static string Line(string key, long value) => key + " " + value.ToString(CultureInfo.InvariantCulture);
}
