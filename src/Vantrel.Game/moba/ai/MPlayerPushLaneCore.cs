/*
 * Each update takes the lane from the current task, walks to its creep position and then decides
 * between calling a siege, fighting and hitting creeps or towers. A siege call or low health in
 * the late game ends the update early; otherwise the result of Consume selects which attacks
 * follow. The attack helpers work on _pushLane and the seat's position, so _pushLane must be set
 * before AttackCreep runs, in derived tasks too. SafePositionDistance stands apart and works from
 * its arguments alone.
 */
using System.Numerics;
using Vantrel.Engine.AI;

namespace VantrelGame;

/// <summary>
/// Laning and pushing the lane of the seat's current task. At the enemy nexus the seat calls a siege fight while
/// defenders stand in its range and hits the nexus once none does, so a base without defenders falls.
/// </summary>
public class MPlayerPushLaneCore : MPlayerBaseActionCore
{
    protected MobaCoreLane _pushLane;

    protected override BehaviorStatus OnUpdate()
    {
        var task = _player.CurrentTask;
        if (task == null)
        {
            return BehaviorStatus.Failure;
        }
        _player._eventTogether = false;
        _pushLane = (MobaCoreLane)task._taskData._targetIndex;
        // Renewed on each update, so the task's target moves on to the next living tower once one
        // falls.
        task._taskData._target = Map.GetLaneFirstLiveTower(_player._sideD, _pushLane);
        MoveTo(Map._creepManager.GetLaneCreepPosition(_player._side, _pushLane));
        var enemies = Game._teams[_player._sideD];
        var allEnemiesDead = enemies.GetDeadCount() == 5;
        var enemyNexus = Map._towers[_player._sideD][MobaCoreTowerType.Nexus];
        // CallSiege comes last because it adds the event. The test before it counts the seat's own
        // side around the nexus, while CallSiege looks for enemies around this seat; without any,
        // the update goes on to the normal attacks.
        if (_player.mobaEvent == null && !allEnemiesDead
            && Map.CountAroundPlayers(enemyNexus.Position, 1, _player._side) > 0 && CallSiege())
        {
            return BehaviorStatus.Running;
        }
        // Such a seat hits creeps only, leaving out both Consume and the tower.
        if (Game.InLate && !allEnemiesDead && _player._currentHp <= _player.MinCombatHP * _player.MaxHp() && _player.IsAtNexus())
        {
            AttackCreep(1f);
            return BehaviorStatus.Running;
        }
        if (!Consume())
        {
            AttackCreep(1f);
            AttackTower(1f);
        }
        else if (Game.InLate)
        {
            // After a successful Consume, creeps are still hit in the late game, and the tower
            // with a factor of its own until the deep late game, when it is left out. Before the
            // late game neither is hit.
            AttackCreep(1f);
            if (!Game.DeepLate)
            {
                AttackTower(MobaDataConfig._attackTowerWithEnemyInEarlyLate);
            }
        }
        return BehaviorStatus.Running;
    }

    /// <summary>Calls the siege fight against the defenders in range; false when none stands there.</summary>
    private bool CallSiege()
    {
        var defenders = Map.GetAroundPlayers(_player.Position, 1, _player._sideD);
        if (defenders.Count == 0 || Game._director is not { } director)
        {
            return false;
        }
        var siege = new MobaEvent(_player._random, MobaEventController.EventType.Combat, _player._side)
        {
            _lane = director.GetDominantLane(_player._side),
        };
        MobaEvent.AddPositions(siege._membersAttack, Map.GetAroundPlayers(_player.Position, 1, _player._side));
        MobaEvent.AddPositions(siege._membersDefence, defenders);
        director.AddEvent(siege, true);
        return true;
    }

    protected void AttackCreep(float killCreepFactor)
    {
        var wave = Map._creepManager.FindCreepWaveToAttack(_player._sideD, _pushLane, _player.Position, 0);
        if (wave != null)
        {
            _player.AttackCreepWave(wave, killCreepFactor);
        }
    }

    public virtual bool AttackTower(float factor)
    {
        // Depends on the tower at the seat's own position, not on the task's target, and gives
        // false for a dead or friendly one.
        if (Map.GetTower(_player.Position) is { } tower && !tower.IsDead() && tower._side == _player._sideD)
        {
            _player.AttackTower(tower, factor);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Returns false for any factor, so calling it has no effect.
    /// </summary>
    protected static bool TryKill(float killFactor) => false;

    protected bool Consume() => _player.Consume();

    /// <summary>How many steps back from the point the seat should stand, by the enemy damage there against its own.</summary>
    public static int SafePositionDistance(MobaCorePlayer player, Vector2 target, float safeFactor)
    {
        var map = player._game._map;
        var danger = map.GetAroundPlayersDPS(target, 1, player._sideD);
        var allies = map.GetAroundPlayers(target, 1, player._side);
        // Merges allies near the target with those near the player, adding each just once so that
        // nobody's damage counts twice.
        foreach (var near in map.GetAroundPlayers(player.Position, 1, player._side))
        {
            if (!allies.Contains(near))
            {
                allies.Add(near);
            }
        }
        // Players with bBackbase set add nothing, and the player's own damage is added separately
        // if the lists did not hold him.
        var own = PlayerSums.Sum(allies, p => p.bBackbase ? 0f : p.GetDPS()) + (allies.Contains(player) ? 0f : player.GetDPS());
        var enemies = map.CountAroundPlayers(target, 1, player._sideD);
        var quotient = (double)danger / (own * safeFactor);
        // Rounds down and caps at one more than the enemy count. Danger 500 against 200 with
        // factor 1 and 3 enemies gives 2.5, so 2; danger 1000 gives 5, so the cap of 4. With no
        // damage of one's own the quotient is not finite, and the cap applies as well.
        return double.IsFinite(quotient) && quotient < enemies + 1 ? (int)quotient : enemies + 1;
    }
}
