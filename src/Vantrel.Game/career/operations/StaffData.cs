
namespace VantrelGame;

/// <summary>The saved record of a staff member.</summary>
[Serializable]
public class StaffData
{
    public int id;
    public int dataRandomId;
    public EMGameType game;
    public EMStaffType type;
    public string head = "";
    public float[] ability = Array.Empty<float>();
    public string birth = "1986.1.1";
    public EMNation nation;
    public string region = "";
    public string name = "";
    public int[] skillPool = Array.Empty<int>();
    public int[] functionPool = Array.Empty<int>();
    public int patience;
    public int[]? teamClaim;
    public int contractAttitude;
    public int conversationPoolID;
    public int value;
    public int salary;
    public int _patienceCurrent;

    public float Overall => ability.Length == 0 ? 0 : ability.Average();

    public void ResetContractPatience() => _patienceCurrent = patience;
}
