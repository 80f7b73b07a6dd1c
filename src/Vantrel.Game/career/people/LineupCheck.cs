using System.Runtime.InteropServices;

namespace VantrelGame;

/// <summary>
/// What a team's last settled first-lineup choice read: its roster, the members the member map gave for it and the
/// game's count of changes to the members' places and abilities. The choice is a function of these alone, so while
/// none of them moved it would choose the same again, and the daily step of every other club skips it. New members
/// join the map every day; they change what a roster finds only where it named an id the map lacked.
/// </summary>
public sealed class LineupCheck
{
    private int[] _roster = [];
    private EMTeamMember?[] _members = [];
    private object? _map;
    private int _inputs = -1;
    private int _mapChanges = -1;
    private bool _missing;

    public bool Unchanged(EMGame game, List<int> roster)
    {
        if (_inputs != game.LineupInputs || !ReferenceEquals(_map, game._teamMember) || !CollectionsMarshal.AsSpan(roster).SequenceEqual(_roster))
        {
            return false;
        }
        if (_mapChanges == game.MemberMapChanges && !_missing)
        {
            return true;
        }
        // Members left the map or took others' places since, or one may have come under a missing id: the choice
        // stands while the roster's ids still find the same members.
        for (var i = 0; i < _roster.Length; i++)
        {
            if (!ReferenceEquals(game._teamMember.GetValueOrDefault(_roster[i]), _members[i]))
            {
                return false;
            }
        }
        _mapChanges = game.MemberMapChanges;
        return true;
    }

    /// <summary>
    /// Fills <paramref name="members"/> with the members the settled choice read, when the roster is the same and the map
    /// would give the same for it; false leaves them to be looked up. Training moves the inputs of every club daily, and
    /// looking up each roster again was about half of the choice's cost.
    /// </summary>
    public bool TryRecallMembers(EMGame game, List<int> roster, List<EMTeamMember?> members)
    {
        if (_missing || _mapChanges != game.MemberMapChanges || !ReferenceEquals(_map, game._teamMember)
            || !CollectionsMarshal.AsSpan(roster).SequenceEqual(_roster))
        {
            return false;
        }
        members.Clear();
        members.AddRange(_members);
        return true;
    }

    /// <summary><paramref name="members"/> are the roster's members as the map gave them, in roster order.</summary>
    public void Settled(EMGame game, List<int> roster, List<EMTeamMember?> members)
    {
        // Every club settles daily while members train: the arrays are reused while the roster keeps its length.
        if (_roster.Length != roster.Count)
        {
            _roster = new int[roster.Count];
        }
        if (_members.Length != members.Count)
        {
            _members = new EMTeamMember?[members.Count];
        }
        roster.CopyTo(_roster);
        members.CopyTo(_members);
        _missing = members.Contains(null);
        _map = game._teamMember;
        _inputs = game.LineupInputs;
        _mapChanges = game.MemberMapChanges;
    }

    public void Forget() => _inputs = -1;
}
