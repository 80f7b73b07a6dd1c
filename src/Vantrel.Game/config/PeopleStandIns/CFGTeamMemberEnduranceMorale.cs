/*
 * Pairs an endurance threshold with the morale granted above it, not at it.
 */
namespace VantrelGame;

public class CFGTeamMemberEnduranceMorale : EMData
{
    public int id;
    public int endurance;
    public int morale;
}
