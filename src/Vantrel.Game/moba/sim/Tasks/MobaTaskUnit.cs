using System.Globalization;
using System.Text.Json;

namespace VantrelGame;

/// <summary>One entry of a tactic chunk: a task kind, its target text, its manner and the seats that carry it out.</summary>
public class MobaTaskUnit
{
    public MOBATaskType _taskType;
    public List<MobaPlayerPosition> _mustExcutePlayers = new();
    public string _targetStr = "";
    public string _mannerTypeStr = "";

    [NonSerialized]
    public MobaTask? _mobaTask;

    public MobaTaskUnit()
    {
    }

    public MobaTaskUnit(MOBATaskType taskType, string targetStr, List<MobaPlayerPosition> excutePlayerPositions, MOBATaskExecuteMannerType mannerType)
    {
        _taskType = taskType;
        _targetStr = targetStr;
        _mustExcutePlayers = excutePlayerPositions;
        _mannerTypeStr = mannerType.ToString();
    }

    internal static MobaTaskUnit Read(JsonElement element)
    {
        var unit = new MobaTaskUnit();
        unit._taskType = (MOBATaskType)AuthoredJson.Int(element, "_taskType", (int)unit._taskType);
        unit._mustExcutePlayers = AuthoredJson.List(element, "_mustExcutePlayers", unit._mustExcutePlayers, e => (MobaPlayerPosition)e.GetInt32())!;
        unit._targetStr = AuthoredJson.Text(element, "_targetStr", unit._targetStr);
        unit._mannerTypeStr = AuthoredJson.Text(element, "_mannerTypeStr", unit._mannerTypeStr);
        return unit;
    }

    /// <summary>The authored entry without its task.</summary>
    public MobaTaskUnit Clone() => new()
    {
        _taskType = _taskType,
        _mustExcutePlayers = _mustExcutePlayers.ToList(),
        _targetStr = _targetStr,
        _mannerTypeStr = _mannerTypeStr,
    };

    public MOBATaskType GetMobaTaskType() => _taskType;

    public MOBATaskExecuteMannerType GetMannerType() => Enum.Parse<MOBATaskExecuteMannerType>(_mannerTypeStr);

    /// <summary>Creates the unit's task for the side; a unit of a kind without a task gets none.</summary>
    public void CreateTask(MobaCoreTeam team)
    {
        // A loop rather than a query over the positions, one generic instantiation less for a fresh process to compile.
        var players = new List<MobaCorePlayer>(_mustExcutePlayers.Count);
        foreach (var position in _mustExcutePlayers)
        {
            players.Add(team._players[(int)position]);
        }
        MobaTask? task = _taskType switch
        {
            MOBATaskType.TaskProtectTower => new DynamicTaskProtectTower(team),
            MOBATaskType.TaskPushLane => new DynamicTaskPushLane(team),
            MOBATaskType.TaskKill => new DynamicTaskKill(team),
            MOBATaskType.TaskKillMonster => new DynamicTaskKillMonstor(team),
            _ => null,
        };
        _mobaTask = task;
        if (task == null)
        {
            return;
        }
        task._taskData._mustExcutePlayers = players;
        task._taskData._mannerType = GetMannerType();
        task._taskData._targetIndex = int.Parse(_targetStr, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }
}
