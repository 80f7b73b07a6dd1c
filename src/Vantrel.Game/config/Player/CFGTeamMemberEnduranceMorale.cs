namespace VantrelGame;

/// <summary>Morale change below an endurance bound.</summary>
public class CFGTeamMemberEnduranceMorale : EMData
{
    public int id;
    public int endurance;
    public int morale;
}
