/*
 * Says whether a tile is walkable; map files store the numbers.
 */
namespace VantrelGame;

public enum MobaCoreMapTileType
{
    Block = 0,
    Path = 1,
}
