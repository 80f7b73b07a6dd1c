namespace VantrelGame;

/// <summary>A physical or mental injury.</summary>
public class CFGInjure : EMData
{
    public int id;
    public string name = "";
    public float trainingFactor;
    public float probability;
}
