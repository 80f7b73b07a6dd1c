namespace VantrelGame;

/// <summary>Fan gains of a match at one league level.</summary>
public class CFGFansAdd : EMData
{
    public int leagueLevel;
    public int[] addFans = [];
    public int[] maxFans = [];
    public float[] addFansRange = [];
    public float[] reduceFansRange = [];

    /// <summary>Rank 0 gives the whole winning range; ranks 1 to 5 give its fifths from the top down.</summary>
    public float[] GetAddFansByRatingRank(int rank)
    {
        if (rank == 0)
        {
            return addFansRange;
        }
        var min = addFansRange[0];
        var step = (addFansRange[1] - min) / 5f;
        var low = min + step * (5 - rank);
        return [low, low + step];
    }
}
