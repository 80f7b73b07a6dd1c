/*
 * Holds the integer parameters that CfgManager.GetStaffFunctionRandom returns as a copy.
 */
namespace VantrelGame;

public class CFGStaffFunctionRandom : EMData
{
    public int id;
    public int[] param = Array.Empty<int>();
}
