namespace VantrelGame;

/// <summary>Peripheral products and their payback, dislike and consumption ranges.</summary>
public class CFGPeripheralAll : EMData
{
    public OrderedDictionary<int,CFGPeripheralProduct> PeripheralProduct = new();
    public OrderedDictionary<int,CFGPayback> Payback = new();
    public OrderedDictionary<int,CFGFollowerDislike> FollowerDislike = new();
    public OrderedDictionary<int,CFGPsychologicalConsumption> PsychologicalConsumption = new();
}
