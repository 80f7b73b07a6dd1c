namespace VantrelGame;

public partial class MobaCoreMap
{
    // Per side and tile (column by column), the mark of the last tick a living seat or wave of the side stood there.
    // Marked after the waves and monsters have moved and fought: the towers that strike next move nothing and kill
    // only waves, so a tile unmarked then holds no enemy of a tower for the rest of its step.
    private int[] _occupiedMarks = [];
    private int _occupiedMark;

    private void MarkOccupiedTiles()
    {
        var tiles = _columnCount * _rowCount;
        if (_occupiedMarks.Length != 2 * tiles)
        {
            _occupiedMarks = new int[2 * tiles];
            _occupiedMark = 0;
        }
        _occupiedMark++;
        for (var side = 0; side < 2; side++)
        {
            foreach (var player in _game!._teams[side]._players)
            {
                if (!player.IsDead())
                {
                    Mark(side, player._posX, player._posY);
                }
            }
        }
        for (var side = 0; side < 2; side++)
        {
            foreach (var wave in _creepManager.SideWaves(side))
            {
                if (!wave.IsDead())
                {
                    Mark(side, wave._posX, wave._posY);
                }
            }
        }
    }

    private void Mark(int side, int x, int y)
    {
        if (IsOnMap(x, y))
        {
            _occupiedMarks[side * _columnCount * _rowCount + x * _rowCount + y] = _occupiedMark;
        }
    }

    /// <summary>True when a living seat or wave of the side stood on the tile when the tiles were last marked; off the map, true.</summary>
    private bool IsOccupied(int side, int x, int y) =>
        (uint)side >= 2 || !IsOnMap(x, y) || _occupiedMarks[side * _columnCount * _rowCount + x * _rowCount + y] == _occupiedMark;
}
