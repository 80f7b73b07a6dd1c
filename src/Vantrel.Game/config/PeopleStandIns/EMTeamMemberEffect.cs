/*
 * Names the effect kinds that a CFGTeamMemberEffect row can carry.
 */
namespace VantrelGame;

public enum EMTeamMemberEffect
{
    NONE = 0,
    trainingAdd = 1,
}
