/*
 * Stores the links between nations and divisions twice, one collection per direction, so a change
 * to one must be mirrored in the other.
 */
namespace VantrelGame;

/// <summary>Continents, nations and their MOBA divisions.</summary>
public class CFGNationDataAll : EMData
{
    public ConfigList<string> Continents = new();
    public OrderedDictionary<EMDivision,ConfigList<EMNation>> DivisionToNationMoba = new();
    public OrderedDictionary<EMNation,EMDivision> NationToDivisionMoba = new();
    public OrderedDictionary<EMNation,CFGNationData> NationData = new();
}
