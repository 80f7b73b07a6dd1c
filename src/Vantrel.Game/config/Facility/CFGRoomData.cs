namespace VantrelGame;

/// <summary>A room at one level: build days, cost and upkeep.</summary>
public class CFGRoomData : EMData
{
    public string id = "";
    public int level;
    public int cost1;
    public int cost2;
    public int cost3;
    public string icon = "";
    public string name = "";
    public string description = "";
}
