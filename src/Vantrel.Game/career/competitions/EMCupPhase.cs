/*
 * Holds one cup stage as a list of groups addressed by position.
 */
namespace VantrelGame;

[Serializable]
public class EMCupPhase
{
    public List<EMCupPhaseGroup> _group = new();
}
