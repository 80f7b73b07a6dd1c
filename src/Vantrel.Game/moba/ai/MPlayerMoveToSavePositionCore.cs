using System.Numerics;
using Vantrel.Engine.AI;

namespace VantrelGame;

/// <summary>Runs for the fountain until no enemy is near or the seat stands beside a fountain.</summary>
public class MPlayerMoveToSavePositionCore : MPlayerBaseActionCore
{
    public int _rangeDistance = 2;

    protected override BehaviorStatus OnUpdate()
    {
        var position = _player.Position;
        if (position == new Vector2(1, 1) || position == new Vector2(16, 16)
            || Map.CountAroundPlayers(position, _rangeDistance, _player._sideD) == 0)
        {
            return BehaviorStatus.Success;
        }
        MoveTo(Map._fountains[_player._side].Position);
        return BehaviorStatus.Running;
    }
}
