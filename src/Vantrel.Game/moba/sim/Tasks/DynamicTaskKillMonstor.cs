/*
 * Decides when a team may take a monster: the listed enemy seats must be dead and the required
 * players must out-damage it. NeedUpdate stores the monster in _target, which ComputeSuccessRate
 * then reads, so the target has to be set first.
 */
namespace VantrelGame;

/// <summary>Take an epic monster while the opposing carries that could contest it are dead.</summary>
public class DynamicTaskKillMonstor : MobaTask
{
    public DynamicTaskKillMonstor(MobaCoreTeam team)
        : base(team)
    {
    }

    public override bool NeedUpdate()
    {
        var monster = _team._game._map._monsters[0][(MobaCoreMonsterType)_taskData._targetIndex];
        _taskData._target = monster;
        var active = _taskData._assignStatValue == MobaTaskAssignStat.active;
        if (active && monster.IsDead())
        {
            return true;
        }
        // An update is wanted when state and monster disagree: active with the monster dead, or
        // not active with it alive.
        return !active && !monster.IsDead();
    }

    public override bool ComputeSuccessRate()
    {
        var monster = (MobaCoreMonster)_taskData._target!;
        if (monster.IsDead())
        {
            return false;
        }
        var enemies = OpposingTeam._players;
        // The stronger the condition, the longer the list. For other monster types it is empty, so
        // no enemy has to be dead.
        MobaPlayerPosition[] mustBeDead = monster._monsterType switch
        {
            MobaCoreMonsterType.BaronNashor => [MobaPlayerPosition.adc, MobaPlayerPosition.mid, MobaPlayerPosition.jungle],
            MobaCoreMonsterType.RiftHerald => [MobaPlayerPosition.adc, MobaPlayerPosition.mid],
            MobaCoreMonsterType.Dragon => [MobaPlayerPosition.adc],
            _ => [],
        };
        if (mustBeDead.Any(p => !enemies[(int)p].IsDead()))
        {
            return false;
        }
        var sum = 0f;
        var collected = new List<MobaCorePlayer>();
        foreach (var player in _taskData._mustExcutePlayers)
        {
            if (player.IsDead() || IsBusyWithMoreImportant(player))
            {
                return false;
            }
            sum += player.GetDPS();
            collected.Add(player);
        }
        // Equal damage is not enough: 500 against 500 fails. The executing players are replaced
        // only on success, so a failed attempt leaves the previous ones in place.
        if (sum > monster.GetDPS())
        {
            _taskData._excutePlayers = collected;
            return true;
        }
        return false;
    }
}
