/*
 * Links a salary and a rate to a retirement effect probability.
 */
namespace VantrelGame;

public class CFGRetireEffectSalary : EMData
{
    public int id;
    public int salary;
    public double rate;
    public float probability;
}
