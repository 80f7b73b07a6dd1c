/*
 * Holds one row of CFGClubLevelAll.CfgCommunicationExp, which a CFGCommunication profile names in
 * its exp field.
 */
namespace VantrelGame;

/// <summary>Weekly relation experience per member slot.</summary>
public class CFGCommunicationExp : EMData
{
    public int id;
    public string stringID = "";
    public float interestWeight;
    public float noInterestWeight;
    public List<float[]> expAdd = new();
    public List<int> expLevel = new();
}
