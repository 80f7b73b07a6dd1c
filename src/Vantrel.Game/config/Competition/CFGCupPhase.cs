/*
 * Holds one row of CFGCompetitionAll.CfgCupPhase, a keyed table kept apart from the cups in
 * CfgCup.
 */
namespace VantrelGame;

/// <summary>One phase of a cup stage.</summary>
public class CFGCupPhase : EMData
{
    public int id;
    public string[] teams = [];
    public int forceEntry;
    public string replace = "";
    public string[] replaceTeams = [];
    public EMCupCompetitionType type;
    /// <summary>
    /// Unlike type this is an array, so one phase can list several systems.
    /// </summary>
    public EMCupCompetitionSystem[] system = [];
    public int teamCount;
    public int promotionCount;
    public int rounds;
    public int randomBye;
    public int[] roundDay = [];
    public string groupName = "";
}
