namespace VantrelGame;

/// <summary>Holds for a live laner (not the jungler).</summary>
public sealed class IsDefenseTowerCore : MPlayerConditionCore
{
    protected override bool Holds() => Alive && _player._playerPosition != MobaPlayerPosition.jungle;
}
