/*
 * Describes one scouting pool; memberPool and weight are separate arrays that both start empty.
 */
namespace VantrelGame;

/// <summary>An observer's scouting pool.</summary>
public class CFGFreeMemberSeekPool : EMData
{
    public int id;
    public EMGameType game;
    public EMDivision division;
    public int level;
    public int knowledge;
    public int[] memberPool = [];
    public float[] weight = [];
}
