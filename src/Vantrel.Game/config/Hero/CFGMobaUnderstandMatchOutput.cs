namespace VantrelGame;

/// <summary>Understanding gained in a match at one understanding level: inclusive [min, max] ranges.</summary>
public class CFGMobaUnderstandMatchOutput : EMData
{
    public int level;
    public int[] baseOutput = [];
    public int[] winAdd = [];
    public int[] starAdd = [];
    public int[] winAddCommon = [];
}
