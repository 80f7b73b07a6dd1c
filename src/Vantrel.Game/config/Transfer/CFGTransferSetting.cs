namespace VantrelGame;

/// <summary>A named transfer setting.</summary>
public class CFGTransferSetting : EMData
{
    public string id = "";
    public float[] value = [];
}
