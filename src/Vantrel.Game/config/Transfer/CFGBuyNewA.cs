namespace VantrelGame;

/// <summary>An AI buying rule.</summary>
public class CFGBuyNewA : EMData
{
    public int id;
    public int maxAvgReduce;
    public float probability;
}
