namespace VantrelGame;

/// <summary>A staff function pool.</summary>
public class CFGStaffFunctionRandom : EMData
{
    public int id;
    public int[] param = [];
}
