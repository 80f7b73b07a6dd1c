namespace VantrelGame;

/// <summary>Holds for a live seat with a protect-tower order.</summary>
public sealed class IsTaskProtectTowerCore : MPlayerConditionCore
{
    protected override bool Holds() => Alive && _player.bProtectTower;
}
