namespace VantrelGame;

/// <summary>Retirement chance reduction by expected-salary ratio.</summary>
public class CFGRetireEffectSalary : EMData
{
    public int id;
    public int salary;
    public double rate;
    public float probability;
}
