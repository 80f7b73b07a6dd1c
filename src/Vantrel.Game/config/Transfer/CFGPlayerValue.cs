namespace VantrelGame;

/// <summary>Club value and listing parameters at one value rank.</summary>
public class CFGPlayerValue : EMData
{
    public int id;
    public int rank;
    public int value;
    public float TradeProbability;
    public float ListProbability;
    public float[] AssessmentParam = [];
}
