/*
 * Pairs an effect number with its parameters, which are kept as text.
 */
namespace VantrelGame;

public class CFGEventEffect : EMData
{
    public int effect;
    public List<string> para = new();
}
