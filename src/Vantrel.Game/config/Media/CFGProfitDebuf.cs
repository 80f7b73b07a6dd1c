namespace VantrelGame;

/// <summary>Effect factor of an action repeated id times.</summary>
public class CFGProfitDebuf : EMData
{
    public int id;
    public float value;
}
