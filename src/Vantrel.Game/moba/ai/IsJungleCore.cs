namespace VantrelGame;

/// <summary>Holds for the seat is the live jungler.</summary>
public sealed class IsJungleCore : MPlayerConditionCore
{
    protected override bool Holds() => Alive && _player._playerPosition == MobaPlayerPosition.jungle;
}
