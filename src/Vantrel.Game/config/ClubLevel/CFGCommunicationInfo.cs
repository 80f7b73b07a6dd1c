namespace VantrelGame;

/// <summary>A relation info row.</summary>
public class CFGCommunicationInfo : EMData
{
    public int id;
    public string type = "";
    public float ratio;
    public string desc = "";
}
