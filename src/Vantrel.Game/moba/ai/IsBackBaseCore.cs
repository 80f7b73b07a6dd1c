namespace VantrelGame;

/// <summary>Holds from the moment the seat should recall until it is home (the back-base flag latches it).</summary>
public sealed class IsBackBaseCore : MPlayerConditionCore
{
    public bool ComputeSuccessRate()
    {
        var game = _player._game;
        return game._teams[_player._sideD].AnyAlive()
            && _player.mobaEvent == null
            && _player.Team._curTaskChunk != null
            && _player.CanTeleportBase()
            && _player._currentHp <= _player.backBaseHpPercent * _player.MaxHp();
    }

    protected override bool Holds()
    {
        if (ComputeSuccessRate() || _player.bBackbase)
        {
            _player.bBackbase = true;
            return true;
        }
        return false;
    }
}
