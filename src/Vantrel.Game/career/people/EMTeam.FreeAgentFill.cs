namespace VantrelGame;

public partial class EMTeam
{
    /// <summary>
    /// Signs free agents of the team's league pool until it has <paramref name="count"/> members: first those whose
    /// position nobody in the team plays, the ablest first. Returns how many it signed.
    /// </summary>
    public int SignFreeAgents(int count)
    {
        var game = Game!;
        if (GetCurrentLeague() is not { } league)
        {
            return 0;
        }
        var pool = game.transferManager._transferPool.GetValueOrDefault(EMTransferManager.PoolKey(_data.game, league.Const.level));
        if (pool == null)
        {
            return 0;
        }
        var held = GetAllTeamMember().Select(m => m._data.position.FirstOrDefault()).ToHashSet();
        var candidates = pool.Select(id => game._teamMember.GetValueOrDefault(id))
            .OfType<EMTeamMember>()
            .Where(m => m._mContractStatus == ContractStatus.FreeAgent)
            .OrderBy(m => held.Contains(m._data.position.FirstOrDefault()) ? 1 : 0)
            .ThenByDescending(m => m.Overall)
            .ThenBy(m => m._data.id)
            .ToList();
        var signed = 0;
        foreach (var member in candidates)
        {
            if (_data.members.Count >= count)
            {
                break;
            }
            member.TransferToTeam(_data.id, 0, true, 0, null);
            held.Add(member._data.position.FirstOrDefault());
            signed++;
        }
        return signed;
    }
}
