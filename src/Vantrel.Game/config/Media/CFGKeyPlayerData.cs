namespace VantrelGame;

/// <summary>A key-player text of one kind.</summary>
public class CFGKeyPlayerData : EMData
{
    public int type;
    public string description = "";
}
