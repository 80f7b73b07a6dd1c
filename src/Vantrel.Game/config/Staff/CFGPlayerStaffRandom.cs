namespace VantrelGame;

/// <summary>Starting staff of a new club.</summary>
public class CFGPlayerStaffRandom : EMData
{
    public int id;
    public EMGameType game;
    public EMDivision division;
    public int leagueLevel;
    public int[] coach = [];
    public int[] observer = [];
}
