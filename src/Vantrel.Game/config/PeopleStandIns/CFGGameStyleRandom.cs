/*
 * Holds a pool of style names under a numeric id.
 */
namespace VantrelGame;

public class CFGGameStyleRandom : EMData
{
    public int id;
    public string[] style = Array.Empty<string>();
}
