/*
 * Looks through a loaded career for contradictions and returns a sentence naming the first one
 * found, or null when it can be played. FindBrokenReference runs the checks as one chain in which
 * null means passed, so the first text ends the search. The order is part of the logic: null
 * checks come first because the rest dereference the maps and records, and checks that index a map
 * by id follow those that prove the id exists. The checks here only read the career and repair
 * nothing.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>The references a loaded career must resolve before it is played (the save slot refuses it otherwise).</summary>
public partial class EMGame
{
    /// <summary>A game date a career can hold: from the first day of a new career to well before the calendar's end.</summary>
    private static readonly DateTime LastPlayableDate = new(9000, 1, 1);

    /// <summary>Far beyond any ability a member reaches, well inside what the day's arithmetic keeps exact.</summary>
    private const float AbilityBound = 100_000f;

    public string? FindBrokenReference()
    {
        // The ?? chain stops at the first text, so OversizedPart, which reads names through each
        // club's and member's _data, runs only once MissingPart has found those records present.
        var missing = MissingPart() ?? MissingRecord() ?? OversizedPart();
        if (missing != null)
        {
            return missing;
        }
        // The start date itself is allowed and the end is not: 8999-12-31 passes, 9000-01-01 is
        // refused.
        if (_currentData < NewGameStartDate || _currentData >= LastPlayableDate)
        {
            return "the game date " + _currentData.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) + " lies outside a career (from "
                + NewGameStartDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) + ")";
        }
        if (!_club.TryGetValue(_playerClubId, out var playerClub))
        {
            return "the player's club " + Id(_playerClubId) + " does not exist";
        }
        var teams = playerClub._data.teams;
        // _currentTeam is a position in the club's team list, not a team id. The range tests must
        // stand before teams[_currentTeam], which would throw otherwise; an empty list fails here
        // even for position 0.
        if (_currentTeam < 0 || _currentTeam >= teams.Count || !_team.TryGetValue(teams[_currentTeam], out var playerTeam))
        {
            return "the player's team (number " + Id(_currentTeam) + " of the club's " + Id(teams.Count) + ") does not exist";
        }
        // One season entry of any competition naming the team is enough.
        if (!_competition.Values.Any(c => c.season.Any(s => s.teams.Contains(playerTeam._data.id))))
        {
            return "the player's team " + Id(playerTeam._data.id) + " plays in no league";
        }
        if (playerTeam._data.members.Count == 0)
        {
            return "the player's team " + Id(playerTeam._data.id) + " has no members";
        }
        // BrokenTeam must precede BrokenListing, which indexes _teamMember by the listed ids
        // without testing them. A check that relies on ids being resolved belongs behind the one
        // that proves it.
        return MisfiledRecord() ?? BrokenTeam() ?? BrokenClub() ?? BrokenMember() ?? BrokenListing() ?? BrokenEntryList() ?? BrokenMoney()
            ?? BrokenPeople() ?? BrokenStandings();
    }

    /// <summary>The maps and records a file may name as null: every later check reads them.</summary>
    private string? MissingPart()
    {
        // The non-generic IDictionary lets one loop walk maps of different value types; its
        // entries come as DictionaryEntry.
        var maps = new (string Name, System.Collections.IDictionary? Map)[]
        {
            (nameof(_club), _club), (nameof(_team), _team), (nameof(_teamMember), _teamMember), (nameof(_competition), _competition),
        };
        foreach (var (name, map) in maps)
        {
            if (map == null)
            {
                return "the career's " + name + " is missing (null)";
            }
            foreach (System.Collections.DictionaryEntry entry in map)
            {
                if (entry.Value == null)
                {
                    return "the career's " + name + " holds nothing for the id " + entry.Key;
                }
            }
        }
        foreach (var (id, club) in _club)
        {
            // The ?. makes one test cover both a missing record and a record without its team
            // list.
            if (club._data?.teams == null)
            {
                return "club " + Id(id) + " has no record or no team list";
            }
        }
        foreach (var (id, team) in _team)
        {
            if (team._data?.members == null)
            {
                return "team " + Id(id) + " has no record or no member list";
            }
        }
        foreach (var (id, member) in _teamMember)
        {
            if (member._data == null)
            {
                return "member " + Id(id) + " has no record";
            }
        }
        // When no league matches, FirstOrDefault gives an empty pair whose Value is null. That can
        // only mean "none found", since the loop above has already refused null entries in the
        // map.
        var season = _competition.FirstOrDefault(c => c.Value.season == null || c.Value.season.Any(s => s?.teams == null));
        return season.Value == null ? null : "league " + Id(season.Key) + " has a season without its teams";
    }

    /// <summary>Every member is listed once, by the team his record names.</summary>
    private string? BrokenListing()
    {
        // Maps each member id to the team that listed it first. If team 3 lists member 7 and team
        // 5 lists him again, the lookup at team 5 yields 3 and the text names both teams; a repeat
        // within team 3 yields 3 itself and reports the count instead.
        var listedBy = new Dictionary<int, int>();
        foreach (var (id, team) in _team)
        {
            foreach (var memberId in team._data.members)
            {
                if (listedBy.TryGetValue(memberId, out var other))
                {
                    return other == id
                        ? "team " + Id(id) + " lists the member " + Id(memberId) + " " + Id(team._data.members.Count(m => m == memberId)) + " times"
                        : "member " + Id(memberId) + " is listed by the teams " + Id(other) + " and " + Id(id);
                }
                listedBy[memberId] = id;
                // The direct index holds because BrokenTeam has already found every listed member
                // in the map.
                var named = _teamMember[memberId]._data.teamId;
                if (named != id)
                {
                    return "team " + Id(id) + " lists the member " + Id(memberId) + ", whose team is " + Id(named);
                }
            }
        }
        return null;
    }

    private string? BrokenClub()
    {
        foreach (var (id, club) in _club)
        {
            // An enum read from a file can carry a number that no nation has.
            if (!Enum.IsDefined(club._data.nation))
            {
                return "club " + Id(id) + " has the unknown nation " + Id((int)club._data.nation);
            }
            // -1 is the answer for "no such team". This test has to come before the ownership test
            // below, whose _team[t] would throw on an unknown id.
            var missing = club._data.teams.FirstOrDefault(t => !_team.ContainsKey(t), -1);
            if (missing != -1)
            {
                return "club " + Id(id) + " names the team " + Id(missing) + ", which does not exist";
            }
            var twice = club._data.teams.GroupBy(t => t).FirstOrDefault(g => g.Count() > 1);
            if (twice != null)
            {
                return "club " + Id(id) + " lists the team " + Id(twice.Key) + " " + Id(twice.Count()) + " times";
            }
            var other = club._data.teams.FirstOrDefault(t => _team[t]._data.clubId != id, -1);
            if (other != -1)
            {
                return "club " + Id(id) + " lists the team " + Id(other) + ", which belongs to the club " + Id(_team[other]._data.clubId);
            }
        }
        return null;
    }

    private string? BrokenTeam()
    {
        foreach (var (id, team) in _team)
        {
            if (!_club.ContainsKey(team._data.clubId))
            {
                return "team " + Id(id) + " belongs to the club " + Id(team._data.clubId) + ", which does not exist";
            }
            // Proves the member ids that BrokenListing later looks up directly.
            var missing = team._data.members.FirstOrDefault(m => !_teamMember.ContainsKey(m), -1);
            if (missing != -1)
            {
                return "team " + Id(id) + " names the member " + Id(missing) + ", who does not exist";
            }
        }
        return null;
    }

    private string? BrokenMember()
    {
        foreach (var (id, member) in _teamMember)
        {
            if (!Enum.IsDefined(member._data.nation))
            {
                return "member " + Id(id) + " has the unknown nation " + Id((int)member._data.nation);
            }
            // Only ids above 0 are resolved, so a member with team 0 or below passes as having no
            // team.
            if (member._data.teamId > 0 && !_team.ContainsKey(member._data.teamId))
            {
                return "member " + Id(id) + " plays for the team " + Id(member._data.teamId) + ", which does not exist";
            }
            if (member._teamId > 0 && !_team.ContainsKey(member._teamId))
            {
                return "member " + Id(id) + " was last seen with the team " + Id(member._teamId) + ", which does not exist";
            }
            var abilities = new[] { member._data.ability, member._data._ability, member.abilityBase, member.abilityAging, member.abilityAgingLast };
            // A null row passes, because the comparison with true fails on null. NaN and
            // infinities are refused in rows and single values alike, while the bound applies to
            // the rows only: 100000 passes, anything larger in either direction gets the same
            // text.
            if (abilities.Any(values => values?.Any(v => !float.IsFinite(v) || Math.Abs(v) > AbilityBound) == true)
                || !float.IsFinite(member._data.bodyEndurance) || !float.IsFinite(member._data.mentalEndurance) || !float.IsFinite(member._data.personality))
            {
                return "member " + Id(id) + " has an ability or endurance that is not a number";
            }
        }
        return null;
    }

    /// <summary>
    /// The invariant culture keeps the digits and minus sign of the messages the same on every
    /// system.
    /// </summary>
    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
