namespace VantrelGame;

/// <summary>The player's choices for a new career, kept for the whole career.</summary>
[Serializable]
public class NewGameData
{
    public string clubName = "";
    public string clubIconFigure = "";
    public string continent = "";
    public EMNation nation;
    public string region = "";
    public EMGameType gameType = EMGameType.MOBA;
    public int financeLevel;
    public int leagueLevel;
    public bool tutorial;

    /// <summary>The MOBA region of the chosen nation.</summary>
    public EMDivision division => CfgManager.Instance.GetNationData(nation).divisionMoba;
}
