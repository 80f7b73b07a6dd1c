namespace VantrelGame;

/// <summary>Orders cups by the player's best placing; cups without one follow, and ties go by the first day.</summary>
public class CupShowedSort : IComparer<EMCup>
{
    public int Compare(EMCup? x, EMCup? y)
    {
        var bx = x?.PlayerHistory._bestRank;
        var by = y?.PlayerHistory._bestRank;
        if (bx != null && by != null && bx._rank != by._rank)
        {
            return bx._rank.CompareTo(by._rank);
        }
        if (bx != null && by == null)
        {
            return -1;
        }
        if (bx == null && by != null)
        {
            return 1;
        }
        return (x?.day ?? 0).CompareTo(y?.day ?? 0);
    }
}
