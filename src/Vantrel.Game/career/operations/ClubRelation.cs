namespace VantrelGame;

/// <summary>A club's relation values toward the other clubs.</summary>
public class ClubRelation
{
    public Dictionary<int, float> _relation = new();
}
