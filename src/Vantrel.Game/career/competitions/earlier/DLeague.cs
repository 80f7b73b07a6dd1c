namespace VantrelGame.EarlierLeague;

/// <summary>A league in the older model: its seasons in the order they were made.</summary>
[Serializable]
public class DLeague : DCompetition
{
    public List<DSeasonLeague> season;

    public DLeague()
    {
        season = new List<DSeasonLeague>();
    }
}
