/*
 * Pairs a key-player text with the number of its kind.
 */
namespace VantrelGame;

public class CFGKeyPlayerData : EMData
{
    public int type;
    public string description = "";
}
