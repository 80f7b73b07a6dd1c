namespace VantrelGame;

/// <summary>Holds for a live seat on a monster task.</summary>
public sealed class IsTaskKillMonsterCore : MPlayerConditionCore
{
    protected override bool Holds() => Alive && _player.CurrentTask is DynamicTaskKillMonstor;
}
