/*
 * Links nations and divisions in two dictionaries, one per direction, which must be kept in
 * agreement.
 */
namespace VantrelGame;

public class CFGNationDataAll : EMData
{
    public Dictionary<EMDivision, List<EMNation>> DivisionToNationMoba = new();
    public Dictionary<EMNation, EMDivision> NationToDivisionMoba = new();
    public Dictionary<EMNation, CFGNationData> NationData = new();
}
