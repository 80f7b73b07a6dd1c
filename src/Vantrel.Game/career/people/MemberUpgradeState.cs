/*
 * Names the stages of a member's upgrade, with No as the default.
 */
namespace VantrelGame;

public enum MemberUpgradeState
{
    No = 0,
    Avaliable = 1,
    Doing = 2,
    Failed = 3,
    Success = 4,
}
