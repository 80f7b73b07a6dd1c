/*
 * Describes one recruiting style as plain data; texts and the pool array start empty rather than
 * null, so readers can measure them.
 */
namespace VantrelGame;

/// <summary>A recruiting style.</summary>
public class CFGStaffRecruit : EMData
{
    public int id;
    public EMGameType game;
    public EMStaffType type;
    public string name = "";
    public string description = "";
    public int unlockWay;
    public int time;
    public int cost;
    public string icon = "";
    public int[] staffPool = [];
    public int min;
    public int max;
}
