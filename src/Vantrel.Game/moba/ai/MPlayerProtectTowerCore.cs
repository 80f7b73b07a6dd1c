/*
 * Reuses the lane pushing helpers of its base class to carry out a tower order held on the player.
 * Each update derives the lane from the ordered tower, walks to that lane's creep position and
 * fights there. The order is dropped by clearing it on the player, after which the next update
 * returns Failure.
 */
using Vantrel.Engine.AI;

namespace VantrelGame;

/// <summary>Carries out the side's protect-tower order until the tower is too far from the lane front.</summary>
public class MPlayerProtectTowerCore : MPlayerPushLaneCore
{
    protected MobaCoreTower? _defenseTower;
    protected List<MobaCorePlayer>? _excutes;

    protected override BehaviorStatus OnUpdate()
    {
        if (_player._protectTower is not { } tower)
        {
            return BehaviorStatus.Failure;
        }
        _defenseTower = tower;
        _excutes = _player._protectTowerExcutor;
        // For a nexus the lane comes from the order itself, for other towers from the tower.
        _pushLane = tower._towType == MobaCoreTowerType.Nexus ? _player._protectLane : tower._lane;
        if (tower.IsDead())
        {
            _defenseTower = Map.GetLaneFirstLiveTower(_player._side, _pushLane);
        }
        var target = Map._creepManager.GetLaneCreepPosition(_player._side, _pushLane);
        MoveTo(target);
        // A distance of 5 keeps the order and 6 drops it; this update still finishes its attacks.
        if (MobaCoreMap.Distance(_defenseTower.Position, target) >= 6)
        {
            _player.ProtectTower(null, MobaCoreLane.None, null);
        }
        TryKill(MobaDataConfig._pushLaneMannerTryKillFactor[2]);
        if (!Consume())
        {
            AttackTower(1f);
            AttackCreep(1f);
        }
        return BehaviorStatus.Running;
    }
}
