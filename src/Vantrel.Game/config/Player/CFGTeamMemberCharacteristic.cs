/*
 * Plain data row whose group value feeds the distinct list built by CFGPlayerAll.InitGroupData.
 */
namespace VantrelGame;

/// <summary>A member characteristic.</summary>
public class CFGTeamMemberCharacteristic : EMData
{
    public int id;
    public int group;
    public int value;
    public string name = "";
    public int dis;
    public string description = "";
    public int[] effect = [];
}
