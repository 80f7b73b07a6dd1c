/*
 * Pairs a club level number with a float value.
 */
namespace VantrelGame;

public class CFGClubLevelData : EMData
{
    public int level;
    public float value;
}
