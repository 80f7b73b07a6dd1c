namespace VantrelGame;

/// <summary>
/// Runs the members' daily step for the members who can have work today, in the member map's order. On an ordinary
/// day only a handful of thousands of members have any, and looking at each of the others costs more than the work:
/// each member carries the first day his step can act again, worked out from what it reads of him, and is passed over
/// until then. A change made to a member anywhere else reaches it through <see cref="Changed"/>; members entering or
/// leaving the map are found by comparing the map with the one of the last step. Made for one map, never saved.
/// </summary>
public sealed class MemberWorkSchedule
{
    /// <summary>A retired member: his step does nothing whatever the day, until he is changed.</summary>
    public const int Never = int.MaxValue;

    /// <summary>A member with no day of his own: his step has work only on days that touch every member.</summary>
    public const int OnlyOnCommonDays = int.MaxValue - 1;

    private const int Due = int.MinValue;

    private readonly OrderedDictionary<int, EMTeamMember> _members;

    /// <summary>Changed members not found where the schedule saw the map; one may be named more than once.</summary>
    private readonly List<EMTeamMember> _changed = new();

    /// <summary>The map's members as the last step saw them, in its order, each with the first day his step can act.</summary>
    private Entry[] _seen = [];
    private Entry[] _spare = [];
    private int _count;
    private int _lastDay = int.MinValue;
    private EMTeamMember? _visiting;

    public MemberWorkSchedule(OrderedDictionary<int, EMTeamMember> members) => _members = members;

    /// <summary>Whether this schedule follows that map; a new career or a loaded one brings a map of its own.</summary>
    public bool Follows(OrderedDictionary<int, EMTeamMember> members) => ReferenceEquals(members, _members);

    /// <summary>The member's step may have work before the day he was given: he is looked at in the next step.</summary>
    public void Changed(EMTeamMember member)
    {
        if (ReferenceEquals(member, _visiting))
        {
            return;
        }
        var index = _members.IndexOf(member._data.id);
        if (index >= 0 && index < _count && ReferenceEquals(_seen[index].Member, member))
        {
            // A member further on in a running step is visited in it, as when every member was walked.
            _seen[index].NextDay = Due;
        }
        else
        {
            _changed.Add(member);
        }
    }

    /// <summary>Runs the step of every member of the map with work today; with <paramref name="everyone"/> of all but the retired.</summary>
    public void Run(MemberDay day, bool everyone)
    {
        var today = DayNumber(day.Today);
        // The same day again or an earlier one: what was worked out from later days does not hold.
        everyone |= today <= _lastDay;
        _lastDay = today;
        Follow();
        MarkChanged();
        MarkPlayerTeams(day);
        var count = _count;
        for (var i = 0; i < count; i++)
        {
            var next = _seen[i].NextDay;
            if (next == Never || (!everyone && next > today))
            {
                continue;
            }
            var member = _seen[i].Member;
            _visiting = member;
            try
            {
                member.Continue(day);
            }
            finally
            {
                _visiting = null;
            }
            _seen[i].NextDay = member.NextStepDay(day.Today, today);
        }
    }

    /// <summary>Days since the first day of the calendar.</summary>
    public static int DayNumber(DateTime day) => (int)(day.Date.Ticks / TimeSpan.TicksPerDay);

    /// <summary>
    /// Lines the members seen up with the map as it is now: members who left are dropped, members who came (added,
    /// put in another's place) are due, the others keep their day. Reads only the map's entries, in order, and a
    /// leaver's id.
    /// </summary>
    private void Follow()
    {
        var count = _members.Count;
        if (_spare.Length < count)
        {
            _spare = new Entry[count + count / 4];
        }
        var seen = 0;
        for (var i = 0; i < count;)
        {
            var member = _members.GetAt(i).Value;
            if (seen < _count && ReferenceEquals(_seen[seen].Member, member))
            {
                _spare[i++] = _seen[seen++];
            }
            else if (seen < _count && HasLeft(_seen[seen].Member))
            {
                seen++;
            }
            else
            {
                _spare[i++] = new Entry(member, Due);
            }
        }
        Array.Clear(_seen, 0, _count);
        (_seen, _spare) = (_spare, _seen);
        _count = count;
    }

    private bool HasLeft(EMTeamMember member) =>
        !_members.TryGetValue(member._data.id, out var now) || !ReferenceEquals(now, member);

    private void MarkChanged()
    {
        foreach (var member in _changed)
        {
            var index = _members.IndexOf(member._data.id);
            if (index >= 0 && ReferenceEquals(_seen[index].Member, member))
            {
                _seen[index].NextDay = Due;
            }
        }
        _changed.Clear();
    }

    /// <summary>The player's members have work every day.</summary>
    private void MarkPlayerTeams(MemberDay day)
    {
        foreach (var team in day.PlayerTeams)
        {
            foreach (var id in team._data.members)
            {
                var index = _members.IndexOf(id);
                if (index >= 0)
                {
                    _seen[index].NextDay = Due;
                }
            }
        }
    }

    /// <summary>A member of the map as last seen, and the first day his step can act.</summary>
    private record struct Entry(EMTeamMember Member, int NextDay);
}
