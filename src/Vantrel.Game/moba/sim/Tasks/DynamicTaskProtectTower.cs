/*
 * Chooses the most valuable own tower that needs help from the first live towers of the three
 * lanes, and gathers seats to defend it. ComputeSuccessRate filters towers through NeedProtect,
 * then stores the target and the executing seats in _taskData. AssginTask reads both back, so it
 * has to follow a ComputeSuccessRate that returned true. The nexus calls in the must-execute seats
 * without a limit of distance or strength, while other towers go through GetProtectPlayer.
 */
namespace VantrelGame;

/// <summary>Send nearby seats to the most valuable own tower under attack; re-planned every tick.</summary>
public class DynamicTaskProtectTower : MobaTask
{
    public int _vaildL;
    public int _vaildAttackFind;

    public DynamicTaskProtectTower(MobaCoreTeam team)
        : base(team)
    {
        _vaildL = 15;
        _vaildAttackFind = 5;
    }

    public override bool NeedUpdate() => true;

    public override bool ComputeSuccessRate()
    {
        if (OpposingTeam.CurTaskChunk == null)
        {
            return false;
        }
        var map = _team._game._map;
        MobaCoreTower? best = null;
        var bestValue = float.MinValue;
        // Holds the accepted towers, so a tower that several lanes lead to is not weighed twice.
        var candidates = new List<MobaCoreTower>();
        foreach (var lane in (ReadOnlySpan<MobaCoreLane>)[MobaCoreLane.TopLane, MobaCoreLane.MidLane, MobaCoreLane.BotLane])
        {
            var tower = map.GetLaneFirstLiveTower(_team._side, lane);
            if (candidates.Contains(tower) || !NeedProtect(tower, _taskData._mannerType))
            {
                continue;
            }
            candidates.Add(tower);
            var value = MobaCoreTower.GetTowerValue(tower._towType);
            // The strict comparison lets the earlier lane win a tie, in the order top, middle,
            // bottom.
            if (value > bestValue)
            {
                bestValue = value;
                best = tower;
            }
        }
        if (best == null)
        {
            return false;
        }
        // The target must be stored before GetProtectPlayer runs, because that method measures
        // distances from _taskData._target and not from its parameter.
        _taskData._target = best;
        _taskData._excutePlayers = best._towType == MobaCoreTowerType.Nexus
            ? _taskData._mustExcutePlayers.Where(p => !p.IsDead() && !IsBusyWithMoreImportant(p)).ToList()
            : GetProtectPlayer(best);
        return _taskData._excutePlayers.Count > 0;
    }

    /// <summary>
    /// The manner first rules out low tower types: Normal drops types up to 2, High up to 5,
    /// VeryHigh up to 8, and the lower manners drop none. Type 4 is thus refused under High but
    /// tested further under Normal.
    /// </summary>
    public bool NeedProtect(MobaCoreTower tower, MOBATaskExecuteMannerType mannerType)
    {
        var type = (int)tower._towType;
        var filtered = mannerType switch
        {
            MOBATaskExecuteMannerType.Normal => type <= 2,
            MOBATaskExecuteMannerType.High => type <= 5,
            MOBATaskExecuteMannerType.VeryHigh => type <= 8,
            _ => false,
        };
        if (filtered)
        {
            return false;
        }
        var map = _team._game._map;
        var attackers = map.GetAroundPlayers(tower.Position, 1, tower._sideD);
        var defenders = map.GetAroundPlayers(tower.Position, 1, tower._side);
        // Defenders already on this task are left out of the comparison with the attackers, while
        // the last step counts all defenders.
        var freeDefenders = defenders.Count(p => p.CurrentTask != this);
        var creeps = map._creepManager;
        foreach (var lane in (ReadOnlySpan<MobaCoreLane>)[MobaCoreLane.BotLane, MobaCoreLane.MidLane, MobaCoreLane.TopLane])
        {
            // Enemy creeps standing on the tower's cell are enough by themselves, so this comes
            // before the test that needs enemy players nearby.
            if (creeps.GetLaneCreepPosition(tower._sideD, lane) == tower.Position)
            {
                return true;
            }
        }
        if (attackers.Count == 0 || freeDefenders >= attackers.Count)
        {
            return false;
        }
        if (tower._towType == MobaCoreTowerType.Nexus)
        {
            return true;
        }
        // Types up to 2 want one defender, types up to 5 two, higher ones three. For type 4 with
        // three attackers, one defender gives true and two give false.
        var needed = type <= 2 ? 1 : type <= 5 ? 2 : 3;
        return defenders.Count < needed;
    }

    public List<MobaCorePlayer> GetProtectPlayer(MobaCoreTower tower)
    {
        var map = _team._game._map;
        var enemyDps = map.GetAroundPlayersDPS(tower.Position, 1, tower._sideD);
        var target = _taskData._target!;
        // A stable sort, so seats at the same distance keep their position order.
        var sorted = _taskData._mustExcutePlayers.OrderBy(p => MobaCoreMap.Distance(p.Position, target.Position)).ToList();
        _taskData._mustExcutePlayers.Clear();
        _taskData._mustExcutePlayers.AddRange(sorted);
        var result = new List<MobaCorePlayer>();
        var sum = 0f;
        foreach (var player in sorted)
        {
            if (IsBusyWithMoreImportant(player) || player.IsDead() || MobaCoreMap.Distance(player.Position, target.Position) > _vaildL)
            {
                continue;
            }
            sum += player.GetDPS();
            // The sum already includes this seat, which joins only while the total stays below
            // twice the enemy's. With enemy 100, tower 50 and seats of 60 each, totals of 110 and
            // 170 pass and 230 does not, so two seats go.
            if (sum + tower.GetDPS() < 2f * enemyDps)
            {
                result.Add(player);
            }
        }
        return result;
    }

    public override bool AssginTask()
    {
        var creeps = _team._game._map._creepManager;
        var target = (MobaCoreTower)_taskData._target!;
        foreach (var player in _taskData._excutePlayers)
        {
            MobaCoreLane lane;
            if (target._towType == MobaCoreTowerType.Nexus)
            {
                // The nexus can be reached from any lane, so the lane is the one whose enemy
                // creeps stand on it, top tested before bottom, with the middle lane as the
                // remaining case.
                lane = creeps.GetLaneCreepPosition(_team._sideD, MobaCoreLane.TopLane) == target.Position ? MobaCoreLane.TopLane
                    : creeps.GetLaneCreepPosition(_team._sideD, MobaCoreLane.BotLane) == target.Position ? MobaCoreLane.BotLane
                    : MobaCoreLane.MidLane;
            }
            else
            {
                lane = target._lane;
            }
            player.ProtectTower(target, lane, _taskData._excutePlayers);
        }
        return base.AssginTask();
    }
}
