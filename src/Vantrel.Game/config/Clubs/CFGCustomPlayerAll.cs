namespace VantrelGame;

/// <summary>Named players that replace generated members at a new game.</summary>
public class CFGCustomPlayerAll : EMData
{
    public ConfigList<CFGCustomPlayer> CustomPlayers = new();
}
