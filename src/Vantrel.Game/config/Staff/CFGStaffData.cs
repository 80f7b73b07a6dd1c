namespace VantrelGame;

/// <summary>A fixed staff member: overrides of the generated person.</summary>
public class CFGStaffData : EMData
{
    public int id;
    public EMGameType game;
    public string name = "";
    public string birth = "";
    public string nation = "";
    public string region = "";
    public string headIcon = "";
    public int dataRandomId;
}
