/*
 * Succeeds while at least one living enemy is closer than 2 to the side's own nexus, which is
 * looked up once on awake and checked against the enemy team on each update.
 */
using Vantrel.Engine.AI;

namespace VantrelGame;

/// <summary>Holds when a live enemy stands beside the side's own nexus.</summary>
public sealed class IsDefenseNexus : ConditionalTask
{
    private MobaCoreTower _nexus = null!;
    private int _side;

    protected override void OnAwake()
    {
        var player = MobaPlayerTree.PlayerOf(Tree);
        _side = player._side;
        _nexus = player._game._map._towers[_side][MobaCoreTowerType.Nexus];
    }

    protected override BehaviorStatus OnUpdate()
    {
        // Sides are 0 and 1, so 1 - _side is the opposing team.
        foreach (var enemy in _nexus._game._teams[1 - _side]._players)
        {
            if (!enemy.IsDead() && MobaCoreMap.Distance(enemy, _nexus) < 2)
            {
                return BehaviorStatus.Success;
            }
        }
        return BehaviorStatus.Failure;
    }
}
