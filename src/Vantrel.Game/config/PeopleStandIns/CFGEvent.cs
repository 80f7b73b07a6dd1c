/*
 * Holds one event, with its effects grouped by option index.
 */
namespace VantrelGame;

public class CFGEvent : EMData
{
    public EMEventID id;
    public int type;
    public int cooldown;
    public List<List<CFGEventEffect>> effects = new();

    /// <summary>
    /// Gives null past the last option; optionIndex must not be negative.
    /// </summary>
    public List<CFGEventEffect>? GetEffect(int optionIndex) =>
        optionIndex < effects.Count ? effects[optionIndex] : null;
}
