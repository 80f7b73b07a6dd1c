namespace Vantrel.Bench;

/// <summary>The training day with the other clubs' members training too, early and late in a long career.</summary>
public sealed class TrainingBench : IBenchmark
{
    public string Prefix => "training";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("training.day_ms") && !wanted("training.day_ms_first_season"))
        {
            yield break;
        }
        var (first, late) = ClubOperationsCareer.Measure(game => game.SimTraining());
        yield return new Figure("training.day_ms_first_season", first, "ms");
        yield return new Figure("training.day_ms", late, "ms");
    }
}
