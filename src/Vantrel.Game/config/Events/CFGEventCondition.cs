namespace VantrelGame;

/// <summary>A condition of a random event.</summary>
public class CFGEventCondition : EMData
{
    public EMEventCondition condition;
    public List<string> para = new();
}
