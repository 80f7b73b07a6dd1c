/*
 * A small state machine moves the seat from idle to a waiting point, on to the pit and then into
 * hitting the monster. Game events drive its start and reset through eventHandler, while OnUpdate
 * advances the steps in between on exact arrival. Both share dragonMedState, so an event raised
 * between two updates decides what the next update does. On reaching the pit, the jungler also
 * registers a team fight if enemies stand there.
 */
using System.Numerics;
using Vantrel.Engine.AI;
using EventType = VantrelGame.MobaEventController.EventType;
using GameEvent = VantrelGame.MobaEventController.gameEventType;

namespace VantrelGame;

/// <summary>Walks to the baron pit by way of a waiting point, fights for it when enemies hold it, and hits its monster.</summary>
public class MPlayerDragonMedCore : MPlayerBaseActionCore
{
    protected Vector2 _monsterDragonMedWaitPos;
    /// <summary>
    /// Read from the baron's row, and used as the destination even when OnStart picks the herald as
    /// the monster to hit.
    /// </summary>
    protected Vector2 _monsterDragonMedPos = new(CfgMobaCoreMonster.Rows[MobaCoreMonsterType.BaronNashor].posX1, CfgMobaCoreMonster.Rows[MobaCoreMonsterType.BaronNashor].posY1);
    protected MobaCoreMonster _monsterDragonMed = null!;
    /// <summary>
    /// 0 is idle, 1 walks to the waiting point, 2 walks to the pit, and 3 hits the monster. OnStart
    /// leaves it alone, since a call may have set it before the task starts.
    /// </summary>
    public int dragonMedState;
    public bool bInit;

    protected override void OnAwake()
    {
        base.OnAwake();
        // Guards the subscription: a second OnAwake would otherwise attach the handler twice and
        // run it twice per event.
        if (!bInit)
        {
            bInit = true;
            Game.GameEventsHandler += eventHandler;
        }
        _monsterDragonMedWaitPos = WaitPoint(_player._side);
        dragonMedState = 0;
    }

    /// <summary>Where the side gathers before the baron pit: beside its entrance, on the side's own half.</summary>
    public static Vector2 WaitPoint(int side) => side == 0 ? new Vector2(5, 10) : new Vector2(7, 12);

    protected override void OnStart()
    {
        var monsters = Map._monsters[0];
        // The herald stands in when the baron is dead at this moment; the choice then holds until
        // OnStart runs again.
        _monsterDragonMed = monsters[MobaCoreMonsterType.BaronNashor].IsDead() ? monsters[MobaCoreMonsterType.RiftHerald] : monsters[MobaCoreMonsterType.BaronNashor];
    }

    private void eventHandler(object? sender, MobaEventController.GameEvents e)
    {
        switch (e._type)
        {
            // The guard below belongs to the give-up label alone, so this event resets the seat
            // whoever sent it.
            case GameEvent.DragonmedDeda:
            case GameEvent.DragonmedGiveup when sender is MobaTeamFight fight && fight.GaveUp(_player._side):
                dragonMedState = 0;
                break;
            // Accepted from the seat's own side and only while idle, so a repeated call does not
            // send a seat in state 2 or 3 back to the waiting point.
            case GameEvent.CallMidTop when sender is MobaCorePlayer caller && caller._side == _player._side && dragonMedState <= 0:
                dragonMedState = 1;
                break;
        }
    }

    protected override BehaviorStatus OnUpdate()
    {
        switch (dragonMedState)
        {
            case 0:
                return BehaviorStatus.Failure;
            case 1:
                MoveTo(_monsterDragonMedWaitPos);
                if (_player.Position == _monsterDragonMedWaitPos)
                {
                    // The switch has already been entered, so the walk to the pit begins with the
                    // next update.
                    dragonMedState = 2;
                }
                break;
            case 2:
                MoveTo(_monsterDragonMedPos);
                if (_player.Position == _monsterDragonMedPos)
                {
                    // Leaving state 2 here makes the fight check run once per arrival; if no enemy
                    // is there at that moment, later updates do not repeat it.
                    dragonMedState = 3;
                    RaisePitFight();
                }
                break;
            default:
                if (!_monsterDragonMed.IsDead())
                {
                    _monsterDragonMed.Damage(_player, 3f * _player.GetATK());
                }
                break;
        }
        return BehaviorStatus.Running;
    }

    private void RaisePitFight()
    {
        var enemies = Map.GetAroundPlayers(_monsterDragonMedPos, 0, _player._sideD);
        // Limiting this to the jungler keeps several seats arriving together from each adding a
        // fight of their own.
        if (enemies.Count == 0 || _player._playerPosition != MobaPlayerPosition.jungle)
        {
            return;
        }
        var fight = new MobaEvent(_player._random, EventType.DragonCombat, _player._side) { _lane = MobaCoreLane.DragonMed };
        fight._membersAttack.Add(_player._playerPosition);
        MobaEvent.AddPositions(fight._membersAttack, Map.GetAroundPlayers(_player.Position, 0, _player._side), _player);
        MobaEvent.AddPositions(fight._membersDefence, enemies);
        Game._director?.AddEvent(fight, false);
    }
}
