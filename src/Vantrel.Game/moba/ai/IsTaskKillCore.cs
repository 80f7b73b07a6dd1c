namespace VantrelGame;

/// <summary>Holds for a live seat on a kill task.</summary>
public sealed class IsTaskKillCore : MPlayerConditionCore
{
    protected override bool Holds() => Alive && _player.CurrentTask is DynamicTaskKill;
}
