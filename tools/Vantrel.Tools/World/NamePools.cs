/*
 * Fills an EMName with shuffled text pools. Build calls Make twice per nation, and Make joins
 * syllables from NameSyllables. Random draws happen in a fixed sequence, so with a seeded Random,
 * adding a nation or a syllable also changes the pools built after it.
 */
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>The name pools: invented first and last names for every nation and the NONE fallback, nicknames and spare club names.</summary>
public static class NamePools
{
    private const int NamesPerNation = 40;

    private static readonly string[] HandleStarts =
        ["Ze", "Kai", "Ny", "Vex", "Ori", "Lum", "Rav", "Sky", "Tor", "Xen", "Bly", "Cro", "Dra", "Fay", "Gryn", "Hex", "Ion", "Jax", "Kro", "Lyx", "Mor", "Nex", "Pyr", "Quo", "Ryn", "Syl", "Tav", "Umb", "Vol", "Wyr"];

    /// <summary>Joins between start and end, so the pool holds several thousand handles and a league's members rarely meet their own.</summary>
    private static readonly string[] HandleMids = ["", "a", "e", "i", "o", "u", "ar", "en", "il", "or", "ul", "y"];

    private static readonly string[] HandleEnds =
        ["ro", "n", "ra", "x", "on", "is", "ix", "ar", "el", "yn", "o", "us", "ek", "a", "ith"];

    public static EMName Build(Random random, IEnumerable<string> clubNames, IEnumerable<string> clubShorts)
    {
        var names = new EMName();
        names._fristName[EMNation.NONE] = Make(random, NameStyle.English, first: true);
        names._lastName[EMNation.NONE] = Make(random, NameStyle.English, first: false);
        foreach (var nation in Nations.All)
        {
            names._fristName[nation.Code] = Make(random, nation.Style, first: true);
            names._lastName[nation.Code] = Make(random, nation.Style, first: false);
        }
        // Different splits can spell the same handle: "Kai" + "a" + "ro" and "Kai" + "ar" + "o"
        // both give "Kaiaro". The set drops such repeats from the 5400 combinations (30 × 12 ×
        // 15).
        var handles = new HashSet<string>();
        foreach (var start in HandleStarts)
        {
            foreach (var mid in HandleMids)
            {
                foreach (var end in HandleEnds)
                {
                    handles.Add(start + mid + end);
                }
            }
        }
        names._teamMemberNicknames = handles.OrderBy(_ => random.Next()).ToList();
        names._clubNames = clubNames.ToList();
        names._clubNameShorts = clubShorts.ToList();
        return names;
    }

    /// <summary>
    /// Joins every start with every end, removes repeats, shuffles, then cuts to NamesPerNation. A
    /// style with fewer combinations returns them all: Thai last names have 6 × 6 = 36, so that
    /// pool holds 36 names, not 40.
    /// </summary>
    private static List<string> Make(Random random, NameStyle style, bool first)
    {
        var (firstStart, firstEnd, lastStart, lastEnd) = NameSyllables.Of(style);
        var starts = first ? firstStart : lastStart;
        var ends = first ? firstEnd : lastEnd;
        var all = starts.SelectMany(s => ends.Select(e => s + e)).Distinct().OrderBy(_ => random.Next()).ToList();
        return all.Take(NamesPerNation).ToList();
    }
}
