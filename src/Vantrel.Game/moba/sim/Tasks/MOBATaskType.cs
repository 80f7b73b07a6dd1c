namespace VantrelGame;

/// <summary>The kind of a tactic unit; the value decides which task the unit creates.</summary>
public enum MOBATaskType
{
    TaskProtectTower = 0,
    TaskPushLane = 1,
    TaskUseCanAdd = 100,
    TaskKill = 101,
    TaskKillMonster = 102,
}
