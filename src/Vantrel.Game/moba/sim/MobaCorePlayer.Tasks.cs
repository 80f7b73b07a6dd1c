namespace VantrelGame;

public partial class MobaCorePlayer
{
    public MobaTask? _currentTask;
    public int _tempTaskTicks;

    /// <summary>A task that takes precedence over the assigned one while its ticks last.</summary>
    public MobaTask? TempTask { get; set; }

    public bool HaveTask => TempTask != null || _currentTask != null;

    public MobaTask? CurrentTask => TempTask ?? _currentTask;

    public MobaTask? CurrentRealTask => _currentTask;

    public void ClearTask() => _currentTask = null;

    public void AssignTask(MobaTask task) => _currentTask = task;

    public void ClearTempTask()
    {
        TempTask = null;
        _tempTaskTicks = 0;
    }

    public void AssignTempTask(MobaTask task, int ticks)
    {
        TempTask = task;
        _tempTaskTicks = ticks;
    }

    /// <summary>The temporary task runs out with its ticks, or at once when the seat is dead.</summary>
    private void TickTempTask()
    {
        if (_tempTaskTicks > 0)
        {
            _tempTaskTicks -= 1;
            if (_tempTaskTicks == 0)
            {
                ClearTempTask();
            }
        }
        if (_currentHp <= 0f)
        {
            ClearTempTask();
        }
    }
}
