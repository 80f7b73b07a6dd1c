namespace VantrelGame;

/// <summary>One facility level: its rooms and their starting levels.</summary>
public class CFGFacilityData : EMData
{
    public int level;
    public string[] room = [];
    public int[] roomLevel = [];
}
