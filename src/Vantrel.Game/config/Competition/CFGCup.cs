/*
 * Holds one row of CFGCompetitionAll.CfgCup as plain data.
 */
namespace VantrelGame;

/// <summary>One cup.</summary>
public class CFGCup : EMData
{
    public int id;
    public string name = "";
    public string icon = "";
    public string abbreviation = "";
    public EMGameType game;
    /// <summary>
    /// Shares its enumeration with CFGCupScore.cupLevel, which ties a cup to its ranking scores.
    /// </summary>
    public EMCupType type;
    public int[] cycle = [];
    /// <summary>
    /// A list of arrays, so the entries may differ in length.
    /// </summary>
    public List<int[]> phase = new();
    public string[] phaseName = [];
    public int date;
    public string description = "";
    public string qulifier = "";
    public string descriptionRule = "";
    public int bonus;
    public float[] bonusRate = [];
    public float bonusLevel;
    public float challengeLevel;
    public float fansLevel;
    public int[] sponsor = [];
}
