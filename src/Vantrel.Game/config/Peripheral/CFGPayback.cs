namespace VantrelGame;

/// <summary>A payback range: value from first to last element, both included.</summary>
public class CFGPayback : EMData
{
    public int id;
    public int[] value = [];
    public string name = "";
    public float sliderP;
}
