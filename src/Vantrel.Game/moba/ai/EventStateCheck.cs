namespace VantrelGame;

/// <summary>Holds for a live seat bound to a team event.</summary>
public sealed class EventStateCheck : MPlayerConditionCore
{
    protected override bool Holds() => Alive && _player.mobaEvent != null;
}
