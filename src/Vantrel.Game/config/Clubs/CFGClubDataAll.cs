namespace VantrelGame;

/// <summary>The fixed clubs of a new game, in creation order.</summary>
public class CFGClubDataAll : EMData
{
    public OrderedDictionary<int,CFGClubData> AllClubData = new();
}
