/*
 * Each update reads the seat's current team event, turns back a badly hurt member or sets a
 * walking target, and marks the member ready once it stands on that target. GetTargetPosition
 * supplies the point and reads _eventReady of the opposing members, so the flags set by one seat
 * can steer another. The task stays Running even without an event.
 */
using System.Numerics;
using Vantrel.Engine.AI;
using EventType = VantrelGame.MobaEventController.EventType;

namespace VantrelGame;

/// <summary>Walks a member to its team event's meeting point and reports it ready there; low members retreat outside the late game.</summary>
public class MPlayerEvent : MPlayerBaseActionCore
{
    protected override BehaviorStatus OnUpdate()
    {
        _player._move._bMove = true;
        _player._combatTogether = false;
        var ev = _player.mobaEvent;
        if (ev == null || ev._state == MobaEvent.State.Finish)
        {
            return BehaviorStatus.Running;
        }
        // The comparison is strict: with a MinCombatHP of 0.25 and 1000 maximum health, 249
        // retreats and 250 goes on. For a mid gank this applies to the side that started it, not
        // to the defenders.
        if (Game.Period != MobaEventController.Period.Late
            && _player._currentHp < _player.MinCombatHP * _player.MaxHp()
            && (ev._type == EventType.Combat || (ev._type == EventType.MidGank && ev._team == _player._side)))
        {
            _player.SafeBackbase();
            // Withdraws an earlier report, since a retreating member no longer stands at the
            // meeting point.
            _player._eventReady = false;
            return BehaviorStatus.Running;
        }
        var target = GetTargetPosition();
        _player._move.TargetPosition = target;
        if (_player.Position == target)
        {
            _player._eventReady = true;
        }
        return BehaviorStatus.Running;
    }

    public Vector2 GetTargetPosition()
    {
        var ev = _player.mobaEvent!;
        if (ev._type == EventType.JungleGankNearby)
        {
            // Sides are 0 and 1, so 1 minus the event's team gives the defending side. The first
            // ready defender in list order becomes the target; with none ready, the lane's creep
            // position below serves.
            var defenders = Game._teams[1 - ev._team]._players;
            foreach (var position in ev._membersDefence)
            {
                if (defenders[(int)position]._eventReady)
                {
                    return defenders[(int)position].Position;
                }
            }
        }
        return Map._creepManager.GetLaneCreepPosition(_player._side, ev._lane);
    }
}
