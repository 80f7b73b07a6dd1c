namespace VantrelGame;

/// <summary>Facility and nation lookups.</summary>
public partial class CfgManager
{
    /// <summary>Whether the room is among the rooms of the club's facility level (1 for the first).</summary>
    public bool GetRoomIsAvailable(int roomId, int facilityLevel) =>
        AllFacilityDatas.CfgFacilityData[facilityLevel - 1].room.Any(r => (int)EnumName.Parse<EMRoomType>(r) == roomId);

    /// <summary>The 1-based facility level from which a room is available; -1 when none names it.</summary>
    public int GetLevelWhereRoomAvailable(int roomId)
    {
        var rows = AllFacilityDatas.CfgFacilityData;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].room.Any(r => (int)EnumName.Parse<EMRoomType>(r) == roomId))
            {
                return i + 1;
            }
        }
        return -1;
    }

    /// <summary>
    /// Whether the home may go up a level: always in debug mode; never at the last level; otherwise when every
    /// room of the current level is built (room level above 0).
    /// </summary>
    public bool CanHomeLevelUp(int facilityLevel, Func<int, int> roomLevel, bool debugMode)
    {
        if (debugMode)
        {
            return true;
        }
        if (facilityLevel >= AllFacilityDatas.CfgFacilityData.Count)
        {
            return false;
        }
        return AllFacilityDatas.CfgFacilityData[facilityLevel - 1].room
            .All(r => roomLevel((int)EnumName.Parse<EMRoomType>(r)) > 0);
    }

    public CFGRoomData GetFacilityRoomData(int roomId, int level) => AllFacilityDatas.CfgRoomData[roomId][level];

    public CFGRoomFuncData? GetFacilityRoomFuncData(int roomId, int level) =>
        AllFacilityDatas.CfgRoomFuncData.TryGetValue(roomId, out var levels) ? levels.GetValueOrDefault(level) : null;

    public ConfigList<string> _continents => NationDatas.Continents;

    /// <summary>Every nation with a row but HKG and TPE, in nation value order.</summary>
    public List<EMNation> _nations =>
        NationDatas.NationData.Values.Select(n => n.nation).Where(IsListedNation).Order().ToList();

    /// <summary>The nation's regions; the pieces are trimmed so that they match the region filters.</summary>
    public string[] GetRegions(EMNation nation) =>
        NationDatas.NationData[nation].region.Split(',').Select(r => r.Trim()).ToArray();

    public ConfigList<EMNation>? GetNations(EMGameType game, EMDivision division)
    {
        if (game == EMGameType.MOBA && NationDatas.DivisionToNationMoba.TryGetValue(division, out var nations))
        {
            return nations;
        }
        CfgErrorLog.Report(game + "no this division " + division);
        return null;
    }

    public EMDivision GetDivision(EMGameType game, EMNation nation) => NationDatas.NationToDivisionMoba[nation];

    public CFGNationData GetNationData(EMNation nation) => NationDatas.NationData[nation];

    /// <summary>The row of a nation code; a code that is no nation name is an error, a nation without a row is logged.</summary>
    public CFGNationData? GetNationData(string nationCode)
    {
        if (NationDatas.NationData.TryGetValue(EnumName.Parse<EMNation>(nationCode), out var row))
        {
            return row;
        }
        CfgErrorLog.Report(nationCode + "is not exist.");
        return null;
    }

    /// <summary>The nations of a continent but HKG and TPE, ordered by their object names (stable).</summary>
    public List<CFGNationData> GetContinentNations(string continent) =>
        NationDatas.NationData.Values
            .Where(n => n.continent == continent && IsListedNation(n.nation))
            .OrderBy(n => n.ObjectName, StringComparer.Ordinal)
            .ToList();

    public List<string> GetNationRegions(EMNation nation) =>
        NationDatas.NationData[nation].region.Split(',').Select(r => r.Trim()).Order(StringComparer.Ordinal).ToList();

    private static bool IsListedNation(EMNation nation) => nation != EMNation.HKG && nation != EMNation.TPE;
}
