namespace VantrelGame;

/// <summary>Hover tips by key.</summary>
public class CFGTipsAll : EMData
{
    public OrderedDictionary<int,CFGTips> _tips = new();
}
