/*
 * Holds one band: range carries its lower and upper bound, in that order.
 */
namespace VantrelGame;

public class CFGMentalPhysical : EMData
{
    public int id;
    public int[] range = new int[2];
    public float injureFactor;
}
