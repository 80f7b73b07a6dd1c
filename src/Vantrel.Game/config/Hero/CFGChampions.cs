using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>One hero.</summary>
public class CFGChampions : EMData
{
    public int id;
    public string name = "";
    public string image = "";
    public string simImage = "";
    public int initHP;
    public int addHPLevel;
    public int initATK;
    public int addATKLevel;
    public int[] keyLevels = [];
    public int[] keyLevelsBufferID = [];
    public int defenseAbility;
    public int offenseAbility;
    public int playDiffculty;
    public string[] role = [];
    public int[] roleAbility = [];
    public string[] strongTerm = [];
    public string goldNeed = "";
    public int[] partnerChampions = [];
    public int[] partnerChampionsBufferID = [];
    public int[] restraintChampions = [];
    public int[] restraintChampionsBufferID = [];
    public List<int> beDebuffChampions = new();
    public List<int> positionLimit = new();

    [JsonIgnore]
    public bool IsPositionLimited => positionLimit.Count > 0;
}
