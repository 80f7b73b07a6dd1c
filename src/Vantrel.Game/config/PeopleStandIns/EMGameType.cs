/*
 * Names the game types; CfgManager's nation and claim lookups test for MOBA.
 */
namespace VantrelGame;

public enum EMGameType
{
    DEFAULT = 0,
    MOBA = 1,
}
