namespace VantrelGame;

/// <summary>One weekly skill grant of a relation skill table.</summary>
public class CFGCommunicationSkillItem : EMData
{
    public List<EMMobaUnderstandType> type = new();
    public List<string> param = new();
    public List<int> num = new();
    public List<int> level = new();
    public List<float> weight = new();
}
