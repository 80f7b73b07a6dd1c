/*
 * Wraps the list of player value rows, which starts empty.
 */
namespace VantrelGame;

public class CFGTransferSettingAll : EMData
{
    public List<CFGPlayerValue> CfgPlayerValue = new();
}
