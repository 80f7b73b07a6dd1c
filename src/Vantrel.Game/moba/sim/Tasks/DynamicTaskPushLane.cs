/*
 * Keeps a lane push staffed with must-execute seats that have nothing more important to do.
 * NeedUpdate first brings the executor list in line with the tasks the players really hold, then
 * reports whether planning again is worthwhile. ComputeSuccessRate builds a new executor list,
 * which the inherited AssginTask hands out.
 */
namespace VantrelGame;

/// <summary>Push one lane with the must-execute seats that are free for it.</summary>
public class DynamicTaskPushLane : MobaTask
{
    public DynamicTaskPushLane(MobaCoreTeam team)
        : base(team)
    {
    }

    public MobaCoreLane TargetLaneType => (MobaCoreLane)_taskData._targetIndex;

    /// <summary>A push-lane task made outside a script for one seat (director, fight follow-ups).</summary>
    public static DynamicTaskPushLane For(MobaCorePlayer player, int lane)
    {
        var task = new DynamicTaskPushLane(player.Team);
        // Only the executor list is filled. NeedUpdate would take the task from this seat again,
        // as it is not in _mustExcutePlayers.
        task._taskData._excutePlayers.Add(player);
        task._taskData._mannerType = MOBATaskExecuteMannerType.VeryHigh;
        task._taskData._targetIndex = lane;
        return task;
    }

    /// <summary>
    /// Changes state as well as answering: players outside the must-execute list lose this task
    /// before the answer is worked out.
    /// </summary>
    public override bool NeedUpdate()
    {
        var data = _taskData;
        foreach (var player in _team._players)
        {
            if (player.HaveTask && player.CurrentTask == this && !data._mustExcutePlayers.Contains(player))
            {
                data._excutePlayers.Remove(player);
                player.ClearTask();
            }
        }
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = data._excutePlayers.Count - 1; i >= 0; i--)
        {
            var player = data._excutePlayers[i];
            if (!player.HaveTask || player.CurrentTask != this)
            {
                data._excutePlayers.RemoveAt(i);
            }
        }
        foreach (var player in data._mustExcutePlayers)
        {
            // Equal priority does not count: a seat on a priority 3 task can be drawn to a
            // priority 5 push, one on another priority 5 task cannot.
            if ((!player.HaveTask && !player.IsDead())
                || (player.HaveTask && player.CurrentTask != this && player.CurrentTask!._priority < _priority))
            {
                return true;
            }
        }
        return data._excutePlayers.Count == 0;
    }

    public override bool ComputeSuccessRate()
    {
        var executors = new List<MobaCorePlayer>();
        foreach (var player in _taskData._mustExcutePlayers)
        {
            // IsFreeFor refuses seats already on this task, so the new list holds only seats that
            // would join.
            if (IsFreeFor(player))
            {
                executors.Add(player);
            }
        }
        _taskData._excutePlayers = executors;
        return executors.Count > 0;
    }
}
