/*
 * Wraps the list of key-player texts, which starts empty, not null.
 */
namespace VantrelGame;

/// <summary>Key-player texts.</summary>
public class CFGKeyPlayerDataAll : EMData
{
    public ConfigList<CFGKeyPlayerData> CfgKeyPlayer = new();
}
