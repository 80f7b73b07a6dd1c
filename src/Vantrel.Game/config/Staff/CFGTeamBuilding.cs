/*
 * Describes one team-building activity as plain data; its texts and arrays start empty, not null,
 * until values are filled in.
 */
namespace VantrelGame;

/// <summary>A team-building activity.</summary>
public class CFGTeamBuilding : EMData
{
    public int id;
    public string name = "";
    public string icon = "";
    public string description = "";
    public EMTeamBuildingType type;
    public int[] scope = [];
    public int[] memberCount = [];
    public int cost;
    public int time;
    public float effect;
    public float risk;
}
