namespace VantrelGame;

/// <summary>A club's relation values toward the other clubs and the camps it belongs to.</summary>
[Serializable]
public class ClubRelation
{
    public Dictionary<int, float> _relation = new();
    public List<int> coGroups = new();
    public List<int> opGroups = new();

    /// <summary>Takes copies of the other relation's cooperating and opposing groups; the values stay.</summary>
    public void ExchangeCamp(ClubRelation other)
    {
        coGroups = new List<int>(other.coGroups);
        opGroups = new List<int>(other.opGroups);
    }
}
