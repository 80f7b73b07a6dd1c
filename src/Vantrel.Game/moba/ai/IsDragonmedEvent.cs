/*
 * Keeps a per-seat flag for going to the baron pit. A same-side CheckDragonmed makes the living
 * jungler set its own flag and raise CallMidTop, which the same handler on its teammates' seats
 * answers by setting theirs. The flag stays up until the side gives up or the monster's death is
 * reported.
 */
using GameEvent = VantrelGame.MobaEventController.gameEventType;

namespace VantrelGame;

/// <summary>The baron flag: the jungler commits when its side is told to consider the pit, and calls top and mid.</summary>
public sealed class IsDragonmedEvent : MPlayerConditionCore
{
    public bool bDragonmedState;
    public bool bInit;

    protected override void OnAwake()
    {
        base.OnAwake();
        if (!bInit)
        {
            bInit = true;
            _player._game.GameEventsHandler += eventHandler;
        }
    }

    protected override bool Holds() => Alive && bDragonmedState;

    private void eventHandler(object? sender, MobaEventController.GameEvents e)
    {
        var sameSide = sender is MobaCorePlayer caller && caller._side == _player._side;
        switch (e._type)
        {
            case GameEvent.CheckDragonmed when sameSide && _player._playerPosition == MobaPlayerPosition.jungle:
                var monsters = _player._game._map._monsters[0];
                // One living monster, baron or herald, is enough.
                if ((!monsters[MobaCoreMonsterType.BaronNashor].IsDead() || !monsters[MobaCoreMonsterType.RiftHerald].IsDead()) && Alive)
                {
                    bDragonmedState = true;
                    _player._game.RaiseGameEvent(_player, GameEvent.CallMidTop);
                }
                break;
            case GameEvent.CallMidTop when sameSide && sender != _player:
                // Only seats without a team event whose current task targets the top or mid lane
                // join; a seat with no task does not match. Death is not checked here, as Holds
                // already requires a live seat.
                if (_player.mobaEvent == null && _player.CurrentTask?._taskData._targetIndex is (int)MobaCoreLane.TopLane or (int)MobaCoreLane.MidLane)
                {
                    bDragonmedState = true;
                }
                break;
            // Giving up clears the flag only if the fight reports it for this side; the death
            // event below clears it for every seat.
            case GameEvent.DragonmedGiveup when sender is MobaTeamFight fight && fight.GaveUp(_player._side):
            case GameEvent.DragonmedDeda:
                bDragonmedState = false;
                break;
        }
    }
}
