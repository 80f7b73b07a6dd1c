namespace VantrelGame;

/// <summary>Key-player texts.</summary>
public class CFGKeyPlayerDataAll : EMData
{
    public List<CFGKeyPlayerData> CfgKeyPlayer = new();
}
