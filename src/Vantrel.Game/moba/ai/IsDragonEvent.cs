/*
 * Keeps a per-seat flag saying whether the support or jungler should go for the dragon. The
 * match's game events switch it in eventHandler, and Holds combines it with the seat being alive
 * and the dragon not being dead. When the dragon dies by this seat's hand, the handler also raises
 * a team fight around the spot.
 */
using EventType = VantrelGame.MobaEventController.EventType;
using GameEvent = VantrelGame.MobaEventController.gameEventType;

namespace VantrelGame;

/// <summary>The dragon flag of the support and the jungler, switched by the match's objective notifications.</summary>
public sealed class IsDragonEvent : MPlayerConditionCore
{
    public bool bDragonState;
    public bool bInit;

    protected override void OnAwake()
    {
        base.OnAwake();
        // bInit keeps a repeated OnAwake from subscribing twice, which would run the handler twice
        // per event and could raise two fights.
        if (!bInit)
        {
            bInit = true;
            _player._game.GameEventsHandler += eventHandler;
        }
    }

    // The flag first: it is off for most seats most of the time, and the dragon's look-up then is not needed.
    protected override bool Holds() => bDragonState && Alive && !_player._game._map._monsters[0][MobaCoreMonsterType.Dragon].IsDead();

    private void eventHandler(object? sender, MobaEventController.GameEvents e)
    {
        if (_player._playerPosition is not (MobaPlayerPosition.support or MobaPlayerPosition.jungle))
        {
            return;
        }
        switch (e._type)
        {
            // A respawn sets only the support's flag; the jungler's is set by a CallJungle event
            // that names it as sender.
            case GameEvent.DragonRespawn when _player._playerPosition == MobaPlayerPosition.support:
                bDragonState = true;
                break;
            case GameEvent.DragonDead:
                bDragonState = false;
                // The flag drops for both seats on both sides, but only the seat that sent the
                // event raises the fight, so there is one fight per kill.
                if (sender == _player)
                {
                    RaiseDragonFight();
                }
                break;
            case GameEvent.SupportGiveupDragon when sender == _player:
                bDragonState = false;
                break;
            case GameEvent.CallJungle when sender == _player:
                bDragonState = true;
                break;
            // A same-side call to consider the baron pit ends the dragon plan.
            case GameEvent.CheckDragonmed when sender is MobaCorePlayer caller && caller._side == _player._side:
                bDragonState = false;
                break;
        }
        // Reached for every event type, even those no case matched, so a support or jungler that
        // was standing still may move again.
        _player._move._bMove = true;
    }

    private void RaiseDragonFight()
    {
        var map = _player._game._map;
        var fight = new MobaEvent(_player._random, EventType.DragonCombat, _player._side) { _lane = MobaCoreLane.Dragon };
        fight._membersAttack.Add(_player._playerPosition);
        MobaEvent.AddPositions(fight._membersAttack, map.GetAroundPlayers(_player.Position, 0, _player._side), _player);
        MobaEvent.AddPositions(fight._membersDefence, map.GetAroundPlayers(_player.Position, 0, _player._sideD));
        // With no enemy found around the seat there is nobody to fight, and the event is dropped.
        if (fight._membersDefence.Count > 0)
        {
            _player._game._director?.AddEvent(fight, false);
        }
    }
}
