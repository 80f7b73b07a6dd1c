/*
 * Draws club names by shuffling every pairing of the two word lists with the caller's Random and
 * taking pairs from the front, so no pair comes twice although single words recur. Each name gets
 * a tag that is distinct within one call.
 */
namespace Vantrel.Tools.World;

/// <summary>Invented club names: a colour or quality with an emblem, each used once, with a short tag.</summary>
public static class ClubNames
{
    /// <summary>
    /// The tag takes two letters from here, so each word needs at least two.
    /// </summary>
    private static readonly string[] Firsts =
    [
        "Crimson", "Azure", "Golden", "Iron", "Silver", "Shadow", "Storm", "Frost", "Ember", "Jade", "Onyx", "Solar",
        "Lunar", "Thunder", "Cobalt", "Scarlet", "Ivory", "Obsidian", "Radiant", "Wild", "Silent", "Rapid", "Northern", "Eastern",
    ];

    private static readonly string[] Seconds =
    [
        "Wolves", "Falcons", "Dragons", "Titans", "Vipers", "Ravens", "Lions", "Phoenix", "Sharks", "Knights", "Hornets", "Comets",
        "Rangers", "Spartans", "Owls", "Tigers", "Bulls", "Foxes", "Griffins", "Pandas", "Cobras", "Stags", "Wardens", "Serpents",
    ];

    public static List<(string Name, string Short)> Make(Random random, int count)
    {
        // 24 by 24 words give 576 pairs; a larger count returns just those 576.
        var pairs = Firsts.SelectMany(f => Seconds.Select(s => (f, s))).OrderBy(_ => random.Next()).ToList();
        var result = new List<(string, string)>();
        var shorts = new HashSet<string>();
        foreach (var (first, second) in pairs)
        {
            var tag = (first[..2] + second[..1]).ToUpperInvariant();
            var n = 2;
            // Add is false for a taken tag: Silver Wolves takes SIW, Silent Wolves then gets SIW2
            // and Silver Wardens SIW3.
            while (!shorts.Add(tag))
            {
                tag = (first[..2] + second[..1]).ToUpperInvariant() + n++;
            }
            result.Add((first + " " + second, tag));
            if (result.Count == count)
            {
                break;
            }
        }
        return result;
    }
}
