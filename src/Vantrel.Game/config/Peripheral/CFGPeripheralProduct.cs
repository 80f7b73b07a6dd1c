/*
 * Describes one product's cost and payback settings as plain data; its name field hides
 * EMData.name for code that uses this type.
 */
namespace VantrelGame;

/// <summary>A peripheral product.</summary>
public class CFGPeripheralProduct : EMData
{
    public int id;
    public string icon = "";
    public string name = "";
    public int level;
    public int type;
    public int productType;
    public EMPeripheralCostType costType;
    public int claimID;
    public float costValue;
    public float costCredit;
    public int paybackId;
    public int paybackDay;
    public int paybackTimes;
    public int backMoney;
}
