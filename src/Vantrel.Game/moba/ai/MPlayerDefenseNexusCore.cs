/*
 * Keeps the seat at its own nexus, choosing the lane to clear again on each update from which
 * inhibitor towers have fallen.
 */
using Vantrel.Engine.AI;

namespace VantrelGame;

/// <summary>Stands on the own nexus and clears the creeps of the lane that broke through.</summary>
public class MPlayerDefenseNexusCore : MPlayerPushLaneCore
{
    protected MobaCoreTower _nexus = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        _nexus = Map._towers[_player._side][MobaCoreTowerType.Nexus];
    }

    protected override BehaviorStatus OnUpdate()
    {
        var towers = Map._towers[_player._side];
        // Top is tested before bottom, so with both down the top lane wins; mid is also the answer
        // when neither has fallen.
        _pushLane = towers[MobaCoreTowerType.InhibTowerTop].IsDead() ? MobaCoreLane.TopLane
            : towers[MobaCoreTowerType.InhibTowerBot].IsDead() ? MobaCoreLane.BotLane
            : MobaCoreLane.MidLane;
        MoveTo(_nexus.Position);
        // Creeps are attacked only on updates where Consume returns false.
        if (!Consume())
        {
            AttackCreep(1f);
        }
        return BehaviorStatus.Running;
    }
}
