namespace VantrelGame;

/// <summary>One stage of a gold build.</summary>
public class CFGEquipmentResData : EMData
{
    public string goldNeed = "";
    public int goldHave;
    public int buffID;
}
