/*
 * Describes one competition with its start days, team count and linked ids; its arrays start
 * empty, so check their length before indexing.
 */
namespace VantrelGame;

public class CFGCompetition : EMData
{
    public int id;
    public EMGameType game;
    public EMCompetitionType type;
    public int[] startDay = Array.Empty<int>();
    public int level;
    public EMDivision division;
    public int nextId;
    public int lastId;
    public int teamCount;
    public int[] fixedClubs = Array.Empty<int>();
    public int[] randomTeams = Array.Empty<int>();
}
