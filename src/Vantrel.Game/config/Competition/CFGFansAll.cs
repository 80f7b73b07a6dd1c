namespace VantrelGame;

/// <summary>Fan gains by league level.</summary>
public class CFGFansAll : EMData
{
    public OrderedDictionary<int,CFGFansAdd> _cfgFansAdd = new();
}
