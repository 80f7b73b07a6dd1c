namespace VantrelGame;

/// <summary>The facility rooms: one construction at a time, counted down by the daily step, and the summed room bonuses.</summary>
public partial class EMGame
{
    public const int MaxRoomLevel = 5;
    public const int MaxHomeLevel = 3;
    private const int UpkeepDay = 15;

    public int GetRoomLevel(int room) => _roomLevel[room];

    /// <summary>The first home level whose rooms include the room (0 when none does): where a player can first build it.</summary>
    public static int HomeLevelOpening(EMRoomType room) =>
        CfgManager.Instance.AllFacilityDatas.CfgFacilityData.FirstOrDefault(f => f.room.Contains(room.ToString()))?.level ?? 0;

    public int GetRoomLevel(EMRoomType room) => GetRoomLevel((int)room);

    /// <summary>Starts building or upgrading a room unless another construction runs.</summary>
    public void BuildRoom(int room)
    {
        if (_roomBuilding > 0)
        {
            return;
        }
        var level = GetRoomLevel(room);
        var target = level >= MaxRoomLevel ? MaxRoomLevel : level + 1;
        var days = CfgManager.Instance.GetFacilityRoomData(room, target).cost1;
        _roomBuilding = room;
        _roomBuildingDays = days;
    }

    public void BuildRoom(EMRoomType room) => BuildRoom((int)room);

    /// <summary>Finishes the running construction at once; nothing happens while none runs.</summary>
    public void BuildDone()
    {
        var room = _roomBuilding;
        if (room <= 0)
        {
            return;
        }
        if (room == (int)EMRoomType.Home)
        {
            _facilityLevel += 1;
        }
        var level = _roomLevel[room] + 1;
        _roomLevel[room] = level;
        RefreshRoomFuncData();
        _roomBuilding = 0;
        _roomBuildingDays = 0;
        var title = level == 1 ? "STRINGS.UI.EMAIL.FACILITY.BUILDCOMPLETE" : "STRINGS.UI.EMAIL.FACILITY.UPGRADECOMPLETE";
        _emailManager.SendFacilityBuildComplete(title, new List<int> { room, level });
        if (_roomLevel.All(r => r.Value >= (r.Key == (int)EMRoomType.Home ? MaxHomeLevel : MaxRoomLevel)))
        {
            _achivementManager.UnlockAchievement("achivement005");
        }
    }

    /// <summary>Sums, per bonus kind, the function rows of the built rooms at their levels; the home gives none.</summary>
    public void RefreshRoomFuncData()
    {
        var cache = new Dictionary<EMRoomAddType, CFGRoomFuncData>();
        foreach (var (room, level) in _roomLevel)
        {
            // The training room counts like any other: training reads its bonus, and the club pays for it monthly.
            if (level <= 0 || room == (int)EMRoomType.Home)
            {
                continue;
            }
            var row = CfgManager.Instance.GetFacilityRoomFuncData(room, level);
            if (row == null)
            {
                continue;
            }
            if (cache.TryGetValue(row.func, out var sum))
            {
                sum.chance += row.chance;
                sum.value += row.value;
            }
            else
            {
                cache.Add(row.func, new CFGRoomFuncData { level = row.level, func = row.func, chance = row.chance, value = row.value });
            }
        }
        _roomFuncData = cache;
    }

    public CFGRoomFuncData? GetRoomFuncValue(EMRoomAddType kind)
    {
        if (_roomFuncData == null || _roomFuncData.Count == 0)
        {
            RefreshRoomFuncData();
        }
        return _roomFuncData!.GetValueOrDefault(kind);
    }

    /// <summary>The daily facility step on the already advanced date.</summary>
    public bool SimFalicity()
    {
        if (_roomBuilding > 0)
        {
            _roomBuildingDays -= 1;
            if (_roomBuildingDays <= 0)
            {
                BuildDone();
            }
        }
        if (UpkeepDue())
        {
            _lastUpkeepMonth = MonthKey(CurrentDate.Year, CurrentDate.Month);
            _emailManager.SendMonthMaintenanceFee();
        }
        return true;
    }

    /// <summary>
    /// Once a month, on the upkeep day or, for a month begun past it, on the first day after; an older save without
    /// the month charged keeps to the upkeep day alone.
    /// </summary>
    private bool UpkeepDue()
    {
        var month = MonthKey(CurrentDate.Year, CurrentDate.Month);
        return _lastUpkeepMonth == 0 ? CurrentDate.Day == UpkeepDay : _lastUpkeepMonth != month && CurrentDate.Day >= UpkeepDay;
    }
}
