using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>
/// How much a member or staff member cares about each contract clause, and the satisfaction each option gives.
/// An offer is taken when the satisfaction of its options adds up to more than zero, so the cheapest offer is
/// always refused and the middle options alone just fall short.
/// </summary>
public static class ClauseAttitudes
{
    public enum Care
    {
        Indifferent,
        Neutral,
        Keen,
    }

    /// <summary>Per clause option, cheapest first; the line-up clause has two options (starter, substitute).</summary>
    public static List<int> Satisfaction(Care care, int options) => (care, options) switch
    {
        (Care.Keen, 2) => [1, -2],
        (Care.Neutral, 2) => [0, -1],
        (_, 2) => [0, 0],
        (Care.Keen, _) => [-2, 0, 1, 2],
        (Care.Neutral, _) => [-1, 0, 1, 1],
        _ => [0, 0, 0, 1],
    };

    public static CFGTeamMemberContractAttitude Row(TextBook t, int id, Care[] cares, int[] options) => new()
    {
        id = id,
        attitude = [.. cares.Select(c => Key(t, c))],
        satisfaction = [.. cares.Select((c, i) => Satisfaction(c, options[i]))],
    };

    /// <summary>How much the clause weighs with him, in words that cannot be read as the face beside it.</summary>
    private static string Key(TextBook t, Care care) => care switch
    {
        Care.Keen => t.Add("STRINGS.CONFIG.CLAUSE.KEEN", "Matters a lot", "非常在意"),
        Care.Neutral => t.Add("STRINGS.CONFIG.CLAUSE.NEUTRAL", "Matters", "比较在意"),
        _ => t.Add("STRINGS.CONFIG.CLAUSE.INDIFFERENT", "Matters little", "不太在意"),
    };
}
