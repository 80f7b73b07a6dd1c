namespace VantrelGame;

/// <summary>The working data of a task: who must carry it out, who does, its target and its state.</summary>
public class MobaTaskData
{
    public List<MobaCorePlayer> _mustExcutePlayers = new();
    public MOBATaskExecuteMannerType _mannerType;
    public int _targetIndex;
    public bool _isArrivePreTargetPos;
    public bool _isBeEnemyKnowed;
    public List<MobaCorePlayer> _excutePlayers = new();
    public MobaCoreActor? _target;
    public MobaTaskAssignStat _assignStatValue;
    public MobaTaskActionStat _actionStat;

    public void Reset()
    {
        _isArrivePreTargetPos = false;
        _isBeEnemyKnowed = false;
        _assignStatValue = MobaTaskAssignStat.inactive;
        _actionStat = MobaTaskActionStat.wait;
    }

    public void AssginTask() => _assignStatValue = MobaTaskAssignStat.active;
}
