namespace VantrelGame;

/// <summary>The daily steps of the teams and the members.</summary>
public partial class EMGame
{
    [NonSerialized]
    private int _lineupInputs;

    [NonSerialized]
    private int _memberMapChanges;

    /// <summary>Counts the changes to what the clubs' first-lineup choice reads of the members: their places and abilities.</summary>
    public int LineupInputs => _lineupInputs;

    /// <summary>Counts the members removed from the member map or put in another's place in it.</summary>
    public int MemberMapChanges => _memberMapChanges;

    [NonSerialized]
    private int _leagueChanges;

    /// <summary>Counts the changes to the leagues' kept seasons and the seasons' teams.</summary>
    public int LeagueChanges => _leagueChanges;

    /// <summary>Call after adding or dropping a league's season, or changing a season's teams.</summary>
    public void LeaguesChanged() => _leagueChanges++;

    /// <summary>Call after changing a member's place or abilities.</summary>
    public void LineupInputsChanged() => _lineupInputs++;

    /// <summary>
    /// Call after removing a member from the map or putting another under an id it held. A member added under a new id
    /// needs no call: no roster read him before, unless it named an id the map lacked, which the lineup check watches itself.
    /// </summary>
    public void MemberMapChanged() => _memberMapChanges++;

    public bool SimTeam()
    {
        var members = new List<EMTeamMember?>();
        foreach (var team in _team.Values.ToList())
        {
            team.Continue(this, members);
        }
        return true;
    }

    [NonSerialized]
    private MemberWorkSchedule? _memberWork;

    /// <summary>Made for the member map on first use, and again when the map was replaced (a new game, a load).</summary>
    private MemberWorkSchedule MemberWork =>
        _memberWork is { } schedule && schedule.Follows(_teamMember) ? schedule : _memberWork = new MemberWorkSchedule(_teamMember);

    /// <summary>
    /// Call after changing, outside the members' daily step, what it reads of a member: his nation, contract status,
    /// team, contracts, ageing or a negotiation's countdown. A member new in the map needs no call.
    /// </summary>
    public void MemberStepInputsChanged(EMTeamMember member)
    {
        if (_memberWork is { } schedule && schedule.Follows(_teamMember))
        {
            schedule.Changed(member);
        }
    }

    public bool SimTeamMember()
    {
        var day = new MemberDay(this);
        MemberWork.Run(day, day.EveryMemberHasWork);
        var drop = _retiredMember.Count / 365 + 1;
        var dropped = _retiredMember.Keys.Take(drop).ToList();
        foreach (var id in dropped)
        {
            _retiredMember.Remove(id);
            _teamMember.Remove(id);
        }
        // A team list still naming one of them would look up a member who no longer exists; one pass over the teams serves them all.
        // The lists change with it, so the teams' lineup choices see the change without a count of it.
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
