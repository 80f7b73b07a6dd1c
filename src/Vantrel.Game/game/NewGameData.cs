namespace VantrelGame;

/// <summary>The new-game form.</summary>
[Serializable]
public class NewGameData
{
    public string clubName = "";
    public EMNation nation;
    public int financeLevel;
}
