/*
 * Holds one player value row, with its rank, trade probability and assessment parameters.
 */
namespace VantrelGame;

public class CFGPlayerValue : EMData
{
    public int rank;
    public int value;
    public float TradeProbability;
    public float[] AssessmentParam = Array.Empty<float>();
}
