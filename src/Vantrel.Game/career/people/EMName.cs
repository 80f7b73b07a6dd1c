namespace VantrelGame;

/// <summary>The name pools: first and last names by nation, and the nicknames that all nations share.</summary>
public class EMName : EMData
{
    public Dictionary<EMNation, List<string>> _fristName = new();
    public Dictionary<EMNation, List<string>> _lastName = new();
    public List<string> _clubNames = new();
    public List<string> _clubNameShorts = new();
    public List<string> _teamMemberNicknames = new();
}
