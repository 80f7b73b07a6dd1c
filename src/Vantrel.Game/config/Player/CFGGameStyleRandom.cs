namespace VantrelGame;

/// <summary>A pool of game style names.</summary>
public class CFGGameStyleRandom : EMData
{
    public int id;
    public string[] style = [];
}
