/*
 * Holds one cup sponsor row as plain fields; its texts and arrays start empty, not null.
 */
namespace VantrelGame;

/// <summary>A cup sponsor.</summary>
public class CFGCupSponser : EMData
{
    public int id;
    public int sponsorId;
    public int level;
    public string icon = "";
    public string name = "";
    public EMCupType region;
    public int[] requirment = [];
    public int[] prize = [];
    public int time;
}
