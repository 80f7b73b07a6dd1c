/*
 * Holds the chance and value of one room function at a level.
 */
namespace VantrelGame;

public class CFGRoomFuncData : EMData
{
    public int level;
    public EMRoomAddType func;
    public float chance;
    public float value;
}
