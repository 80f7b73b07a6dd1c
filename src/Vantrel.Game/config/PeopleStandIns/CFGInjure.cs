/*
 * Holds one injury row, whose probability acts as a relative weight in CfgManager's draw.
 */
namespace VantrelGame;

public class CFGInjure : EMData
{
    public int id;
    public float trainingFactor;
    public float probability;
}
