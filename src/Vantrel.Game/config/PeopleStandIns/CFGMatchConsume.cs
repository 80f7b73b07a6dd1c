/*
 * Holds match consumption figures, which CfgManager looks up by competitionId.
 */
namespace VantrelGame;

public class CFGMatchConsume : EMData
{
    public int competitionId;
    public float[] mentalConsumePerMatch = new float[2];
    public float[] bodyConsumePerMatch = new float[2];
}
