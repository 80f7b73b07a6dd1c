namespace VantrelGame;

/// <summary>Hit-point and attack buff.</summary>
public class CFGChampionBuffs : EMData
{
    public int id;
    public float hpBuff;
    public float atkBuff;
}
