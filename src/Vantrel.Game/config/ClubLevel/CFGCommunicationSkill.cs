namespace VantrelGame;

/// <summary>Weekly relation skill grants per member slot.</summary>
public class CFGCommunicationSkill : EMData
{
    public int id;
    public string stringID = "";
    public float interestWeight;
    public float noInterestWeight;
    public List<List<CFGCommunicationSkillItem>> skillItems = new();
}
