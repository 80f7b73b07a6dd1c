namespace VantrelGame;

/// <summary>Facility levels, rooms per level and room bonuses.</summary>
public class CFGFacilityDataAll : EMData
{
    public ConfigList<CFGFacilityData> CfgFacilityData = new();
    public OrderedDictionary<int,OrderedDictionary<int,CFGRoomData>> CfgRoomData = new();
    public OrderedDictionary<int,OrderedDictionary<int,CFGRoomFuncData>> CfgRoomFuncData = new();
}
