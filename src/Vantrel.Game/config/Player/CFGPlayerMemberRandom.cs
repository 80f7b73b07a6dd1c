/*
 * Plain data row of CFGPlayerAll.CfgPlayerMemberRandom; its collections start empty, so omitted
 * ones are not null.
 */
namespace VantrelGame;

/// <summary>A starting-roster generation row.</summary>
public class CFGPlayerMemberRandom : EMData
{
    public int id;
    public EMGameType game;
    public EMDivision division;
    public int leagueLevel;
    public int scheme;
    public int[] bench = [];
    public List<int[]> members = new();
}
