namespace VantrelGame;

/// <summary>Star cap of the weekly skill grants for one league level.</summary>
public class CFGCommunicationLimitStar : EMData
{
    public int leagueId;
    public float limitStar;
}
