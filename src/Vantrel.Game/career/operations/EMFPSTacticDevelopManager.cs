namespace VantrelGame;

/// <summary>Tactic development of the shooter game type: tactics developed per map over days, and tactic experience per map.</summary>
[Serializable]
public partial class EMFPSTacticDevelopManager
{
    private const int StartingExp = 1000;
    private const int ExpPerPoint = 12;

    public List<TacticDevelop>? _develops = new();
    public Dictionary<int, int>? _mapTacticExp;

    public List<TacticDevelop> Develops => _develops ??= new List<TacticDevelop>();

    private Dictionary<int, int> MapTacticExp => _mapTacticExp ??= new Dictionary<int, int>();

    public void StartDevelop(int mapID, int tacticID, int days)
    {
        if (Develops.Any(d => d.mapID == mapID && d.tacticID == tacticID))
        {
            return;
        }
        Develops.Add(new TacticDevelop { mapID = mapID, tacticID = tacticID, time = days, currentTime = days });
    }

    /// <summary>Every development loses a day and is done once less than one is left.</summary>
    public void Continue()
    {
        var develops = Develops;
        for (var i = develops.Count - 1; i >= 0; i--)
        {
            develops[i].currentTime -= 1;
            if (develops[i].currentTime < 1)
            {
                develops.RemoveAt(i);
            }
        }
    }

    public int GetMapTacticExp(int mapID)
    {
        var exp = MapTacticExp;
        if (!exp.TryGetValue(mapID, out var value))
        {
            value = StartingExp;
            exp[mapID] = value;
        }
        return value;
    }

    public void AddMapTacticExp(int mapID, int addExp) => MapTacticExp[mapID] = GetMapTacticExp(mapID) + addExp;

    public int GetMapTacticExpNeed(int mapID, int tacticID, int nextPoint) => nextPoint * ExpPerPoint;
}
