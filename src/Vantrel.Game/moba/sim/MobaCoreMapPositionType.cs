/*
 * Tells lane from jungle tiles; map files store the numbers.
 */
namespace VantrelGame;

public enum MobaCoreMapPositionType
{
    Lane = 0,
    Jungle = 1,
}
