namespace VantrelGame;

/// <summary>The bonus of a room at one level.</summary>
public class CFGRoomFuncData : EMData
{
    public int level;
    public EMRoomAddType func;
    public float chance;
    public float value;
}
