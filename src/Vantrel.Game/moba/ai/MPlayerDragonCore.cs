/*
 * Each update sends the seat to the dragon's position and returns Running until it stands on
 * exactly that point; what follows depends on its role. The jungler hits while the dragon lives,
 * the support first weighs the enemies nearby and whether its jungler has arrived, and other
 * positions just stay. OnStart looks up the dragon that OnUpdate and Hit share. OnUpdate never
 * returns Success or Failure, so the task does not end by its own result.
 */
using Vantrel.Engine.AI;
using GameEvent = VantrelGame.MobaEventController.gameEventType;

namespace VantrelGame;

/// <summary>The support and the jungler take the dragon together; the support gives it up when contested badly.</summary>
public class MPlayerDragonCore : MPlayerBaseActionCore
{
    protected MobaCoreMonster _monsterDragon = null!;

    protected override void OnStart() => _monsterDragon = Map._monsters[0][MobaCoreMonsterType.Dragon];

    protected override BehaviorStatus OnUpdate()
    {
        MoveTo(_monsterDragon.Position);
        if (_player.Position != _monsterDragon.Position)
        {
            return BehaviorStatus.Running;
        }
        if (_player._playerPosition == MobaPlayerPosition.jungle)
        {
            if (!_monsterDragon.IsDead())
            {
                Hit();
            }
            return BehaviorStatus.Running;
        }
        if (_player._playerPosition != MobaPlayerPosition.support)
        {
            return BehaviorStatus.Running;
        }
        var jungler = _player.Team._players[(int)MobaPlayerPosition.jungle];
        var enemies = Map.GetAroundPlayers(_player.Position, 1, _player._sideD);
        var junglerHere = jungler.Position == _player.Position;
        if (enemies.Count == 0)
        {
            Game.RaiseGameEvent(jungler, GameEvent.CallJungle);
            if (!_monsterDragon.IsDead() && junglerHere)
            {
                Hit();
            }
        }
        else if (jungler._posX < jungler._posY)
        {
            // Reached with an enemy near and the jungler's x below his y, as at (5, 10); at (10,
            // 5) or on the diagonal he is called instead.
            Game.RaiseGameEvent(_player, GameEvent.SupportGiveupDragon);
        }
        else
        {
            Game.RaiseGameEvent(jungler, GameEvent.CallJungle);
            if (_monsterDragon.IsDead() || !junglerHere)
            {
                // Under contest the support hits a living dragon only with the jungler on the same
                // point; otherwise this call takes the hit's place.
                _player.Consume();
            }
            else
            {
                Hit();
            }
        }
        return BehaviorStatus.Running;
    }

    private void Hit() => _monsterDragon.Damage(_player, 3f * _player.GetATK());
}
