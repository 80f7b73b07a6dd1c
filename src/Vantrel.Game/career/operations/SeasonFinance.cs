namespace VantrelGame;

/// <summary>The finance record of one of the player's seasons.</summary>
[Serializable]
public class SeasonFinance
{
    public int ThisSeasonId;
    public int SeasonIndex;
    public long OriginalCapital;
}
