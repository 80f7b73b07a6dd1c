/*
 * Lists understanding types; the values 1 to 32 are separate bits, but 101 and 102 are not.
 */
namespace VantrelGame;

public enum EMMobaUnderstandType
{
    NONE = 0,
    MeleeContinuous = 1,
    MeleeBurst = 2,
    RemotePoke = 4,
    Support = 8,
    Creeps = 16,
    Harry = 32,
    HeroCharacter = 101,
    HeroSpecified = 102,
}
