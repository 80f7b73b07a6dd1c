using static VantrelGame.MobaCorePlayer.BattleInfo;

namespace VantrelGame;

public partial class MobaCorePlayer
{
    public BattleInfo OriInfo = new();
    public Dictionary<int, BattleInfo> savedInfos = new();
    public Action<MobaCoreActor>? _OnDamageOri;
    public Action<MobaCoreActor>? _OnDestoryedOri;
    public Action<MobaCorePlayer, MobaCorePlayer>? _onKillPlayerOri;

    /// <summary>Before the first tried option: the assist record restarts, the values are kept and the events silenced.</summary>
    public void FakeBattleStart()
    {
        _attacksDamage.Clear();
        _mobaPlayerChampion._continuousDoDamageTickCount = 0;
        OriInfo.Reset();
        SaveCurrentInfos(OriInfo);
        _OnDamageOri = OnDamage;
        _OnDestoryedOri = OnDestoryed;
        _onKillPlayerOri = OnKillPlayer;
        OnDamage = null;
        OnDestoryed = null;
        OnKillPlayer = null;
    }

    /// <summary>After option <paramref name="opIdx"/>'s fight: its outcome is kept and the seat goes back to its start.</summary>
    public void ResetFakeBattleInfos(int opIdx)
    {
        InitOptionBuffs();
        var info = _game._battleInfoPool.Spawn();
        SaveCurrentInfos(info);
        if (savedInfos.Remove(opIdx, out var old))
        {
            _game._battleInfoPool.Recycle(old);
        }
        savedInfos[opIdx] = info;
        SetCurrentInfos(OriInfo);
    }

    /// <summary>Takes on the outcome of the chosen option and raises its events; an option without a fight changes no value.</summary>
    public void ApplyBattle(int idx)
    {
        OnDamage = _OnDamageOri;
        OnDestoryed = _OnDestoryedOri;
        OnKillPlayer = _onKillPlayerOri;
        // Buffs of a trial that never reached its fight must not outlive the resolution.
        InitOptionBuffs();
        if (savedInfos.TryGetValue(idx, out var chosen))
        {
            SetCurrentInfos(chosen);
            OnDamage?.Invoke(this);
            if ((int)chosen.GetValue(ValueTypeEnum.Dead) != (int)OriInfo.GetValue(ValueTypeEnum.Dead))
            {
                OnDestoryed?.Invoke(this);
            }
        }
        else
        {
            OnDamage?.Invoke(this);
        }
        foreach (var info in savedInfos.Values)
        {
            _game._battleInfoPool.Recycle(info);
        }
        savedInfos.Clear();
    }

    public void SaveCurrentInfos(BattleInfo info)
    {
        info.AddValue(ValueTypeEnum.HP, _currentHp);
        info.AddValue(ValueTypeEnum.SufferDamage, _sufferDamage);
        info.AddValue(ValueTypeEnum.Output, _outPut);
        info.AddValue(ValueTypeEnum.Kill, _playerStatistics.kill);
        info.AddValue(ValueTypeEnum.Assist, _playerStatistics.assist);
        info.AddValue(ValueTypeEnum.Dead, _playerStatistics.dead);
        info.AddValue(ValueTypeEnum.KillCount, _killedCount);
        info.AddValue(ValueTypeEnum.MultiKillCount, _multiKilledCount);
        info.AddValue(ValueTypeEnum.MultiKillTime, _multiKillTime);
    }

    public void SetCurrentInfos(BattleInfo info)
    {
        _currentHp = info.GetValue(ValueTypeEnum.HP);
        _sufferDamage = info.GetValue(ValueTypeEnum.SufferDamage);
        _outPut = info.GetValue(ValueTypeEnum.Output);
        _playerStatistics.kill = (int)info.GetValue(ValueTypeEnum.Kill);
        _playerStatistics.assist = (int)info.GetValue(ValueTypeEnum.Assist);
        _playerStatistics.dead = (int)info.GetValue(ValueTypeEnum.Dead);
        _killedCount = (int)info.GetValue(ValueTypeEnum.KillCount);
        _multiKilledCount = (int)info.GetValue(ValueTypeEnum.MultiKillCount);
        _multiKillTime = (int)info.GetValue(ValueTypeEnum.MultiKillTime);
    }
}
