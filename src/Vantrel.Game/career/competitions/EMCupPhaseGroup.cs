/*
 * Keeps one cup group's team entries as a plain serializable list.
 */
namespace VantrelGame;

[Serializable]
public class EMCupPhaseGroup
{
    public List<EMCupPhaseTeam> _team = new();
}
