/*
 * Holds one skill cost row, with separate common and specified costs.
 */
namespace VantrelGame;

public class CFGMobaSkillCost : EMData
{
    public int level;
    public float common;
    public float specified;
}
