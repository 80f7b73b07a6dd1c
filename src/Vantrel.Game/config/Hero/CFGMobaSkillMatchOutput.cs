using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>Skill grants of the club relations for member ratings from star upward.</summary>
public class CFGMobaSkillMatchOutput : EMData
{
    public float star;
    public int materialLevel;
    public int[] weight0 = [];
    public int[] weight1 = [];
    public int[] weight2 = [];
    public int[] weight3 = [];
    public int[] weight4 = [];
    public int[] weight5 = [];
    public float hero;
    public float skill;
    public float other;
    public int[] heroNum = [];
    public int[] skillNum = [];
    public int[] otherNum = [];

    /// <summary>Fresh copies of the six weight lists, in order.</summary>
    [JsonIgnore]
    public List<List<int>> weight => [[.. weight0], [.. weight1], [.. weight2], [.. weight3], [.. weight4], [.. weight5]];
}
