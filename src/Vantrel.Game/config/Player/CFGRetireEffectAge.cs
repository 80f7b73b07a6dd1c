namespace VantrelGame;

/// <summary>Base retirement chance from an age.</summary>
public class CFGRetireEffectAge : EMData
{
    public int id;
    public int age;
    public float probability;
}
