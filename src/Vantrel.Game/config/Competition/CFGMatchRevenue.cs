namespace VantrelGame;

/// <summary>Match revenue at one league level.</summary>
public class CFGMatchRevenue : EMData
{
    public int competitionId;
    public int revenueWin;
    public int revenueLose;
}
