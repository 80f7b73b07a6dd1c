namespace VantrelGame;

/// <summary>Holds for the seat is dead.</summary>
public sealed class IsDeadCore : MPlayerConditionCore
{
    protected override bool Holds() => _player._currentHp <= 0f;
}
