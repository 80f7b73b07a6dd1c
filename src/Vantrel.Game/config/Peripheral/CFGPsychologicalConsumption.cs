namespace VantrelGame;

/// <summary>A members' psychological consumption range.</summary>
public class CFGPsychologicalConsumption : EMData
{
    public int id;
    public float[] value = [];
    public string name = "";
    public float sliderP;
}
