/*
 * Tells acting tasks from waiting ones; the default value is action, so MobaTaskData.Reset sets
 * wait explicitly.
 */
namespace VantrelGame;

public enum MobaTaskActionStat
{
    action = 0,
    wait = 1,
}
