namespace VantrelGame;

/// <summary>The game's own text table.</summary>
public class KovrimLocalization
{
    public OrderedDictionary<string,string> localDic = new();
}
