/*
 * Decides whether a kill task is worth starting and when an active one must be looked at again.
 * ComputeSuccessRate picks the target, asks ComputeSuccessRateWithTarget to weigh both sides'
 * damage, and on success copies the required players into the executing ones.
 */
namespace VantrelGame;

/// <summary>Kill one enemy seat (or any) when the executing seats out-damage what stands beside it.</summary>
public class DynamicTaskKill : MobaTask
{
    public DynamicTaskKill(MobaCoreTeam team)
        : base(team)
    {
    }

    public override bool NeedUpdate()
    {
        if (_taskData._assignStatValue != MobaTaskAssignStat.active)
        {
            return false;
        }
        if (_taskData._target is { } target && target.IsDead())
        {
            return true;
        }
        if (_taskData._target is MobaCorePlayer seat && seat.IsDefenseTower())
        {
            return true;
        }
        // An empty list also counts as all dead here.
        return _taskData._mustExcutePlayers.All(p => p.IsDead());
    }

    public override bool ComputeSuccessRate()
    {
        var enemies = OpposingTeam._players;
        if (_taskData._targetIndex == (int)MobaPlayerPosition.any)
        {
            var found = false;
            // Positions are tried in enum order from top to support and the first that passes is
            // kept, not the weakest. If none passes, _target is left on the last one tried.
            for (var position = 0; position < 5 && !found; position++)
            {
                _taskData._target = enemies[position];
                found = ComputeSuccessRateWithTarget(enemies[position]);
            }
            if (!found)
            {
                return false;
            }
        }
        else
        {
            _taskData._target = enemies[_taskData._targetIndex];
            if (!ComputeSuccessRateWithTarget(enemies[_taskData._targetIndex]))
            {
                return false;
            }
        }
        _taskData._excutePlayers = _taskData._mustExcutePlayers.ToList();
        return true;
    }

    public bool ComputeSuccessRateWithTarget(MobaCorePlayer targetEnemy)
    {
        if (targetEnemy.IsDead())
        {
            return false;
        }
        // A single dead or busier player rejects the whole attempt.
        foreach (var player in _taskData._mustExcutePlayers)
        {
            if (IsBusyWithMoreImportant(player) || player.IsDead())
            {
                return false;
            }
        }
        var defence = _team._game._map.GetAroundPlayersDPS(targetEnemy.Position, 1, targetEnemy._side);
        var attack = PlayerSums.Sum(_taskData._mustExcutePlayers, p => p.GetDPS());
        // The factor is how many times the defenders' damage the attack must reach. With 300
        // against 200, Normal needs 260 and passes, while Low needs 400 and fails. A manner
        // outside these five skips the comparison and accepts.
        float factor;
        switch (_taskData._mannerType)
        {
            case MOBATaskExecuteMannerType.VeryLow: factor = 3f; break;
            case MOBATaskExecuteMannerType.Low: factor = 2f; break;
            case MOBATaskExecuteMannerType.Normal: factor = 1.3f; break;
            case MOBATaskExecuteMannerType.High: factor = 0.65f; break;
            case MOBATaskExecuteMannerType.VeryHigh: factor = 0.5f; break;
            default: return true;
        }
        return attack >= defence * factor;
    }

    public void KillTargetEnterSafeArea() => _taskData._isBeEnemyKnowed = true;
}
