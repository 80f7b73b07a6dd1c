namespace VantrelGame;

/// <summary>Holds for a live seat pushing a lane.</summary>
public sealed class IsTaskPushLaneCore : MPlayerConditionCore
{
    protected override bool Holds() => Alive && _player.CurrentTask is DynamicTaskPushLane;
}
