using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Pathfinding;

namespace VantrelGame;

/// <summary>Walks a seat one tile per tick along its side's path grid toward the target its tasks set.</summary>
public class MobaCorePlayerMove
{
    public Vector2 _position;
    public Vector2 _targetPosition;
    public Vector2 _nextPosition;
    public bool _bMove;

    /// <summary>The route last searched, from the target back to the start.</summary>
    public List<GridPoint> _path = new();

    public MobaCorePlayer _player = null!;

    private readonly List<GridPoint> _probe = new();

    public Vector2 TargetPosition
    {
        get => _targetPosition;
        set => _targetPosition = value;
    }

    public void Init(MobaCorePlayer player)
    {
        _player = player;
        _position = _targetPosition = _nextPosition = player.Position;
        _bMove = true;
    }

    public void TickMove()
    {
        if (_player.IsDead() || !_bMove)
        {
            return;
        }
        var map = _player._game._map;
        var fountain = map._fountains[_player._side].Position;
        if (SameTile(_position, fountain))
        {
            _player.ResetHp();
        }
        _position = _nextPosition;
        _player.MoveTo(_position);
        if (SameTile(_position, _targetPosition))
        {
            return;
        }
        var grid = map._aStarUtils[_player._side];
        // The seat's own route is searched once: the walk below follows the same answer.
        var reachable = grid.FindPath(Point(_position), Point(_targetPosition), _path);
        var e = reachable ? _path.Count : int.MaxValue;
        var enemyNear = map.CountAroundPlayers(_position, 2, _player._sideD) > 0;
        // The way from the fountain counts only with no enemy near, so it is searched only then; a target that the
        // fountain cannot reach either gives no shortcut: the seat tries to walk there.
        if (!enemyNear && grid.FindPath(Point(fountain), Point(_targetPosition), _probe) && _probe.Count + 1 < e)
        {
            _player.bBackbase = true;
        }
        else if (!Follow(reachable))
        {
            _player.bBackbase = true;
        }
    }

    public bool BuildPath()
    {
        var grid = _player._game._map._aStarUtils[_player._side];
        return Follow(grid.FindPath(Point(_position), Point(_targetPosition), _path));
    }

    /// <summary>Sets the next tile from the route just searched into the path list.</summary>
    private bool Follow(bool reachable)
    {
        if (!reachable)
        {
            EngineLog.Error($"路径不可达：({(int)_position.X}, {(int)_position.Y})====>({(int)_targetPosition.X}, {(int)_targetPosition.Y}, 0)");
            return false;
        }
        _path.Reverse();
        if (_path.Count < 3)
        {
            _nextPosition = _targetPosition;
        }
        else
        {
            var next = _path[^2];
            _nextPosition = new Vector2(next.X, next.Y);
        }
        return true;
    }

    public bool IsOnPosition() => _position == _targetPosition;

    private static GridPoint Point(Vector2 point) => new((int)point.X, (int)point.Y);

    private static bool SameTile(Vector2 a, Vector2 b) => (int)a.X == (int)b.X && (int)a.Y == (int)b.Y;
}
