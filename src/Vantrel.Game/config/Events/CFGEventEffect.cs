namespace VantrelGame;

/// <summary>An effect of a random event.</summary>
public class CFGEventEffect : EMData
{
    public EMEventEffect effect;
    public List<string> para = new();
}
