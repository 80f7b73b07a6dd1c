namespace VantrelGame;

/// <summary>The rule-versus-simulation pairs grouped by the rule's expected share, so a gap shows where it lies.</summary>
public static class RuleAgreement
{
    public sealed record Band(double Low, double High, int Pairs, double Expected, double Observed);

    private static readonly double[] Edges = [0.5, 0.6, 0.7, 0.8, 0.9, 1.0001];

    public static List<Band> Bands(IReadOnlyList<RuleAgreementProbe.Pair> pairs)
    {
        var bands = new List<Band>();
        for (var i = 0; i + 1 < Edges.Length; i++)
        {
            var inside = pairs.Where(p => p.Expected >= Edges[i] && p.Expected < Edges[i + 1]).ToList();
            if (inside.Count > 0)
            {
                var games = inside.Sum(p => p.Games);
                bands.Add(new Band(Edges[i], Math.Min(1, Edges[i + 1]), inside.Count, inside.Average(p => p.Expected), inside.Sum(p => p.Wins) / (double)games));
            }
        }
        return bands;
    }

    /// <summary>The largest difference between expected and observed share over the bands.</summary>
    public static double LargestGap(IReadOnlyList<RuleAgreementProbe.Pair> pairs) =>
        Bands(pairs).Select(b => Math.Abs(b.Expected - b.Observed)).DefaultIfEmpty(0).Max();
}
