namespace VantrelGame;

/// <summary>
/// The least a seat does without the match AI: it waits out its death and respawns, recalls (two ticks) when low
/// on hit points or told to go home, and otherwise follows its own side's front on its lane, striking the enemy
/// wave or tower on its tile and poking an enemy beside it.
/// </summary>
public sealed class MobaLaneSeatBehaviour : IMobaSeatBehaviour
{
    private const int RecallTicks = 2;
    private static readonly int[] DefaultLanes = [0, 1, 1, 2, 2];

    private bool _waitingRespawn;
    private int _recallLeft;

    public void Tick(MobaCorePlayer player)
    {
        if (player.IsDead())
        {
            WaitRespawn(player);
            return;
        }
        if (_recallLeft > 0)
        {
            if (--_recallLeft == 0)
            {
                player.Backbase();
                player._move._bMove = true;
            }
            return;
        }
        if (player.bBackbase || player._currentHp <= player.MaxHp() * player.backBaseHpPercent)
        {
            _recallLeft = RecallTicks;
            player._move._bMove = false;
            player.OnBackbase?.Invoke();
            return;
        }
        var map = player._game._map;
        var lane = (MobaCoreLane)LaneOf(player);
        player._move.TargetPosition = map._creepManager.GetLaneCreepPosition(player._side, lane);
        player._move._bMove = true;
        var wave = map._creepManager.FindCreepWaveToAttack(player._sideD, MobaCoreLane.Base, player.Position, 0);
        if (wave != null)
        {
            player.AttackCreepWave(wave, 1f);
        }
        else if (map.GetTower(player.Position) is { } tower && tower._side == player._sideD && !tower.IsDead())
        {
            player.AttackTower(tower, 1f);
        }
        player.Consume();
    }

    private void WaitRespawn(MobaCorePlayer player)
    {
        if (!_waitingRespawn)
        {
            _waitingRespawn = true;
            player._deadNeedTickCount = player.GetRespawnTicks();
            _recallLeft = 0;
        }
        if (player._deadNeedTickCount <= 0)
        {
            _waitingRespawn = false;
            player.Respawn();
            player._move._bMove = true;
        }
        player._deadNeedTickCount -= 1;
    }

    private static int LaneOf(MobaCorePlayer player)
    {
        var data = player.Team._team._data;
        var lanes = data.mobaLineupData?.teamInstruction is { Length: >= 4 } ? data.CustomLane : [.. DefaultLanes];
        return lanes[(int)player._playerPosition];
    }
}
