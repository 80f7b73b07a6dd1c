/*
 * Describes one characteristic; its group feeds the list built by CFGPlayerAll.InitGroupData.
 */
namespace VantrelGame;

public class CFGTeamMemberCharacteristic : EMData
{
    public int id;
    public int group;
    public int value;
    public string description = "";
    public int[] effect = Array.Empty<int>();
}
