using Vantrel.Engine.AI;

namespace VantrelGame;

/// <summary>A laner holds its own lane at a safe distance from the front, defending the lane's first tower.</summary>
public class MPlayerDefenseTowerCore : MPlayerPushLaneCore
{
    protected MobaCoreTower? _defenseTower;

    /// <summary>The lane of the player's position; the jungler has none.</summary>
    private MobaCoreLane DefaultLane => _player._playerPosition switch
    {
        MobaPlayerPosition.top => MobaCoreLane.TopLane,
        MobaPlayerPosition.mid => MobaCoreLane.MidLane,
        MobaPlayerPosition.adc or MobaPlayerPosition.support => MobaCoreLane.BotLane,
        _ => MobaCoreLane.None,
    };

    /// <summary>The side's first live tower on the lane of the player's position; none for the jungler.</summary>
    protected MobaCoreTower? GetDefaultProtectTower() =>
        DefaultLane == MobaCoreLane.None ? null : Map.GetLaneFirstLiveTower(_player._side, DefaultLane);

    protected override BehaviorStatus OnUpdate()
    {
        var lane = DefaultLane;
        if (GetDefaultProtectTower() is not { } tower)
        {
            return BehaviorStatus.Failure;
        }
        _defenseTower = tower;
        _pushLane = _defenseTower._towType == MobaCoreTowerType.Nexus ? lane : _defenseTower._lane;
        var target = Map._creepManager.GetLaneCreepPosition(_player._side, _pushLane);
        MoveTo(target);
        var distance = SafePositionDistance(_player, target, MobaDataConfig._pushLaneMannerSaveFactor[2]);
        if (distance >= 1)
        {
            MoveTo(Map.GetSaveDefencePosition(_player._side, distance, target, _pushLane));
        }
        TryKill(MobaDataConfig._pushLaneMannerTryKillFactor[2]);
        if (!Consume())
        {
            AttackTower(1f);
            AttackCreep(1f);
        }
        return BehaviorStatus.Running;
    }

    public override bool AttackTower(float factor) => base.AttackTower(1f);
}
