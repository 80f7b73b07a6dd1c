namespace Vantrel.Bench;

/// <summary>The staff day (slots, recruitments, every staff member of the world, team building) early and late in a long career.</summary>
public sealed class StaffBench : IBenchmark
{
    public string Prefix => "staff";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("staff.day_ms") && !wanted("staff.day_ms_first_season"))
        {
            yield break;
        }
        var (first, late) = ClubOperationsCareer.Measure(game => game.SimStaff());
        yield return new Figure("staff.day_ms_first_season", first, "ms");
        yield return new Figure("staff.day_ms", late, "ms");
    }
}
