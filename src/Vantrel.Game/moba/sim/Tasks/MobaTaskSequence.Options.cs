/*
 * Builds the choice lists for a unit's kind, target and manner. MobaTaskUnit.CreateTask parses the
 * stored index into _targetIndex, so the order of a target list is part of the script's meaning:
 * "1" for a lane push stands for MidLane here.
 */
namespace VantrelGame;

/// <summary>The texts the tactic editor offers; the index of a chosen target is the unit's target text.</summary>
public partial class MobaTaskSequence
{
    /// <summary>
    /// A position in this list is not the enum value: TaskKill stands at 0 but has the value 101.
    /// </summary>
    public static List<string> GetMOBATaskTypeList() => [nameof(MOBATaskType.TaskKill), nameof(MOBATaskType.TaskKillMonster)];

    public static List<string>? GetMOBATaskTargetList(MOBATaskType taskType) => taskType switch
    {
        MOBATaskType.TaskProtectTower => GetMOBATowerList(),
        MOBATaskType.TaskPushLane => GetMOBALaneList(),
        MOBATaskType.TaskKill => GetMOBAPlayerPositionList(),
        MOBATaskType.TaskKillMonster => GetMOBAKillMonsterList(),
        _ => null,
    };

    public static List<string> GetMOBATowerList() => Enum.GetNames<MobaCoreTowerType>().ToList();

    public static List<string> GetMOBALaneList() => ["TopLane", "MidLane", "BotLane"];

    public static List<string> GetMOBAPlayerPositionList() => Enum.GetNames<MobaPlayerPosition>().ToList();

    public static List<string> GetMOBAKillMonsterList() => ["BaronNashor", "RiftHerald", "Dragon"];

    public static List<string> GetMOBATaskMannerList() => Enum.GetNames<MOBATaskExecuteMannerType>().ToList();
}
