namespace VantrelGame;

/// <summary>A member's reply to offers up to a ratio.</summary>
public class CFGContractAttitude : EMData
{
    public int id;
    public float condition;
    public float probability;
    public string[] conversation = [];
    public string icon = "";
}
