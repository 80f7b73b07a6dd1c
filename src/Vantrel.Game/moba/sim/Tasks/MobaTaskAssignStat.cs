/*
 * Records whether a task has been handed out: MobaTaskData.Reset sets inactive, AssginTask sets
 * active.
 */
namespace VantrelGame;

public enum MobaTaskAssignStat
{
    inactive = 0,
    active = 1,
}
