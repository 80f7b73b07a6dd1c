/*
 * Describes one champion, whose role entries CfgManager compares with EMCharacter names.
 */
namespace VantrelGame;

public class CFGChampions : EMData
{
    public int id;
    public string[] role = Array.Empty<string>();
}
