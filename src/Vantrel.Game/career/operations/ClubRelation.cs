namespace VantrelGame;

/// <summary>A club's relation values toward the other clubs.</summary>
[Serializable]
public class ClubRelation
{
    public Dictionary<int, float> _relation = new();
}
