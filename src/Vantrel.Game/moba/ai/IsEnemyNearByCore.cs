namespace VantrelGame;

/// <summary>Holds when a live enemy stands within the range.</summary>
public sealed class IsEnemyNearByCore : MPlayerConditionCore
{
    public int _rangeDistance = 2;

    protected override bool Holds() => _player._game._map.CountAroundPlayers(_player.Position, _rangeDistance, _player._sideD) > 0;
}
