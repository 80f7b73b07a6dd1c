namespace VantrelGame;

/// <summary>A task of a side's tactic: tested and assigned by the side's tick, carried out by the seats' trees.</summary>
public class MobaTask
{
    public MobaCoreTeam _team;
    public int _priority;
    protected bool _bLocked;
    public MobaTaskData _taskData;
    public float _currentSuccessRate;

    public MobaTask(MobaCoreTeam team)
    {
        _team = team;
        _taskData = new MobaTaskData();
        _taskData.Reset();
    }

    public virtual bool ComputeSuccessRate() => false;

    public virtual bool NeedUpdate() => false;

    /// <summary>Every executing seat not in a team event takes this task as its assigned task.</summary>
    public virtual bool AssginTask()
    {
        _taskData._assignStatValue = MobaTaskAssignStat.active;
        foreach (var player in _taskData._excutePlayers)
        {
            if (player.mobaEvent == null)
            {
                player.AssignTask(this);
            }
        }
        return true;
    }

    public virtual void UnLock() => _bLocked = false;

    public virtual void Lock() => _bLocked = true;

    public bool IsLocked() => _bLocked;

    /// <summary>Releases the seats that still carry this task out; a locked task refuses.</summary>
    public virtual bool Done()
    {
        if (_bLocked)
        {
            return false;
        }
        _taskData.Reset();
        var executors = _taskData._excutePlayers;
        for (var i = executors.Count - 1; i >= 0; i--)
        {
            if (executors[i].CurrentTask == this)
            {
                executors[i].ClearTask();
            }
        }
        executors.Clear();
        return true;
    }

    /// <summary>The seat has a task whose priority is above this task's.</summary>
    protected bool IsBusyWithMoreImportant(MobaCorePlayer player) =>
        player.HaveTask && player.CurrentTask!._priority > _priority;

    /// <summary>Free for this task: alive without a task, or holding another task of lower priority (alive or not).</summary>
    protected bool IsFreeFor(MobaCorePlayer player) =>
        (!player.HaveTask && !player.IsDead())
        || (player.HaveTask && player.CurrentTask != this && player.CurrentTask!._priority < _priority);

    protected MobaCoreTeam OpposingTeam => _team._game._teams[_team._sideD];
}
