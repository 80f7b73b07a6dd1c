namespace VantrelGame;

/// <summary>The daily steps of the teams and the members.</summary>
public partial class EMGame
{
    private const int MembersPerTask = 256;

    public bool SimTeam()
    {
        var members = new List<EMTeamMember?>();
        foreach (var team in _team.Values.ToList())
        {
            team.Continue(this, members);
        }
        return true;
    }

    public bool SimTeamMember()
    {
        var day = new MemberDay(this);
        var members = _teamMember.Values.ToList();
        // Asking thousands of members whether they have work is mostly waiting for memory, so they are asked side by
        // side; the answers read only each member's own state, and the work is done in order on this thread.
        var busy = new bool[members.Count];
        Parallel.For(0, (members.Count + MembersPerTask - 1) / MembersPerTask, task =>
        {
            var end = Math.Min(members.Count, (task + 1) * MembersPerTask);
            for (var i = task * MembersPerTask; i < end; i++)
            {
                busy[i] = members[i].HasDayWork(day);
            }
        });
        for (var i = 0; i < members.Count; i++)
        {
            if (busy[i])
            {
                members[i].Continue(day);
            }
        }
        var drop = _retiredMember.Count / 365 + 1;
        var dropped = _retiredMember.Keys.Take(drop).ToList();
        foreach (var id in dropped)
        {
            _retiredMember.Remove(id);
            _teamMember.Remove(id);
        }
        // A team list still naming one of them would look up a member who no longer exists; one pass over the teams serves them all.
        foreach (var team in _team.Values)
        {
            foreach (var id in dropped)
            {
                team._data.members.Remove(id);
            }
        }
        return true;
    }
}
