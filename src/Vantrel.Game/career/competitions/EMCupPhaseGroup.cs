namespace VantrelGame;

public class EMCupPhaseGroup
{
    public List<EMCupPhaseTeam> _team = new();
}
