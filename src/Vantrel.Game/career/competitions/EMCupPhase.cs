namespace VantrelGame;

public class EMCupPhase
{
    public List<EMCupPhaseGroup> _group = new();
}
