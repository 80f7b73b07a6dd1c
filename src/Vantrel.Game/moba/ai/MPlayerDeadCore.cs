using Vantrel.Engine.AI;

namespace VantrelGame;

/// <summary>Waits out the respawn time of the seat's level, then respawns at the fountain.</summary>
public class MPlayerDeadCore : MPlayerBaseActionCore
{
    protected override void OnStart() => _player._deadNeedTickCount = _player.GetRespawnTicks();

    protected override BehaviorStatus OnUpdate()
    {
        if (_player._deadNeedTickCount < 1)
        {
            _player.Respawn();
        }
        _player._deadNeedTickCount -= 1;
        return BehaviorStatus.Running;
    }
}
