/*
 * Holds one random event as plain data: when it may occur, the options it offers and what they do.
 * Conditions and effects each appear as strings and as typed lists, and GetEffect reads only the
 * typed ones.
 */
namespace VantrelGame;

/// <summary>A random event.</summary>
public class CFGEvent : EMData
{
    public EMEventID id;
    public string name = "";
    public string content = "";
    public EMEventType type;
    public List<string> conditionparastr = new();
    public List<CFGEventCondition> conditions = new();
    public float probability;
    public int cooldown;
    public string[] option = [];
    public List<List<string>> effectparastr = new();
    /// <summary>
    /// The outer index is the option index that GetEffect takes, so the order must follow the
    /// options.
    /// </summary>
    public List<List<CFGEventEffect>> effects = new();
    public List<string> immediateEffectParamStr = new();
    public List<CFGEventEffect> immediateEffects = new();
    public int shareCD;

    /// <summary>The effects of an option; null past the last option.</summary>
    public List<CFGEventEffect>? GetEffect(int optionIndex) => optionIndex < effects.Count ? effects[optionIndex] : null;
}
