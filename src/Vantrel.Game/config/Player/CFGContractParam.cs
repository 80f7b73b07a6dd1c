namespace VantrelGame;

/// <summary>A contract clause: offered values and weight.</summary>
public class CFGContractParam : EMData
{
    public int id;
    public string type = "";
    public float[] selection = [];
    public float weight;
}
