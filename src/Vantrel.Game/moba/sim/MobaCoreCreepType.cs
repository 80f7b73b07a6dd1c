/*
 * Kinds of creep; a wave mixes three melee and three casters.
 */
namespace VantrelGame;

public enum MobaCoreCreepType
{
    MeleeMinion = 0,
    CasterMinion = 1,
    SiegeMinion = 2,
    SuperMinion = 3,
}
