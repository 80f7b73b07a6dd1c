namespace VantrelGame;

/// <summary>Empty snapshots for the seats of one match; a snapshot handed back is emptied before it is given again.</summary>
public sealed class MobaBattleInfoPool
{
    private const int Capacity = 100;
    private readonly Stack<MobaCorePlayer.BattleInfo> _free = new();

    public MobaCorePlayer.BattleInfo Spawn() => _free.Count > 0 ? _free.Pop() : new MobaCorePlayer.BattleInfo();

    public void Recycle(MobaCorePlayer.BattleInfo info)
    {
        if (_free.Count >= Capacity)
        {
            return;
        }
        info.Reset();
        _free.Push(info);
    }
}
