using System.Globalization;

namespace VantrelGame;

/// <summary>The references a loaded career must resolve before it is played (the save slot refuses it otherwise).</summary>
public partial class EMGame
{
    public string? FindBrokenReference()
    {
        if (!_club.TryGetValue(_playerClubId, out var playerClub))
        {
            return "the player's club " + Id(_playerClubId) + " does not exist";
        }
        var teams = playerClub._data.teams;
        if (_currentTeam < 0 || _currentTeam >= teams.Count || !_team.TryGetValue(teams[_currentTeam], out var playerTeam))
        {
            return "the player's team (number " + Id(_currentTeam) + " of the club's " + Id(teams.Count) + ") does not exist";
        }
        if (!_competition.Values.Any(c => c.season.Any(s => s.teams.Contains(playerTeam._data.id))))
        {
            return "the player's team " + Id(playerTeam._data.id) + " plays in no league";
        }
        return BrokenClub() ?? BrokenTeam() ?? BrokenMember();
    }

    private string? BrokenClub()
    {
        foreach (var (id, club) in _club)
        {
            if (!Enum.IsDefined(club._data.nation))
            {
                return "club " + Id(id) + " has the unknown nation " + Id((int)club._data.nation);
            }
            var missing = club._data.teams.FirstOrDefault(t => !_team.ContainsKey(t), -1);
            if (missing != -1)
            {
                return "club " + Id(id) + " names the team " + Id(missing) + ", which does not exist";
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
            if (member._data.teamId > 0 && !_team.ContainsKey(member._data.teamId))
            {
                return "member " + Id(id) + " plays for the team " + Id(member._data.teamId) + ", which does not exist";
            }
        }
        return null;
    }

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
