namespace VantrelGame;

/// <summary>Cup sponsor offers of one score level.</summary>
public class CFGCupIntergral : EMData
{
    public int level;
    public int[] inter = [];
    public int num1;
    public int num2;
}
