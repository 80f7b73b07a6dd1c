namespace VantrelGame;

/// <summary>An effect point band.</summary>
public class CFGProfit : EMData
{
    public int id;
    public int profitMin;
    public int profitMax;
    public string description = "";
}
