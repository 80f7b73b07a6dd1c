/*
 * Tells three modes of hiding a skill apart, with Real as the default.
 */
namespace VantrelGame;

public enum SkillHideType
{
    Real = 0,
    Fade = 1,
    Random = 2,
}
