/*
 * Describes one publicity action as plain data; its userFactor and profit arrays start empty
 * rather than null.
 */
namespace VantrelGame;

/// <summary>A publicity action.</summary>
public class CFGMediaPublicity : EMData
{
    public int id;
    public string name = "";
    public string description = "";
    public int lockLevel;
    public int cost;
    public float[] userFactor = [];
    public int[] profit = [];
    public string icon = "";
}
