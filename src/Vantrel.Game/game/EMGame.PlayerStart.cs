namespace VantrelGame;

/// <summary>The end of a new game's start: undoing or finishing the league placement.</summary>
public partial class EMGame
{
    /// <summary>Finishes the player's start; the edits of the start screens are dropped.</summary>
    public void InitPlayerData(int leagueLevel)
    {
        _oldClub = null;
        modClubData = null;
        modCoach = null;
        modObserver = null;
        modSecretary = null;
    }

    /// <summary>Gives the borrowed team back to the club it came from; nothing when no placement was made.</summary>
    public void ResetPlayerCompetitionData()
    {
        if (_oldClub == null || !_club.TryGetValue(PlayerClubId, out var player))
        {
            return;
        }
        foreach (var teamId in player._data.teams)
        {
            _team[teamId]._data.clubId = _oldClub._data.id;
        }
        _oldClub._data.teams = player._data.teams;
        _club.Remove(PlayerClubId);
        _playerClubId = 0;
        _oldClub = null;
    }

    public void ClearGameData()
    {
        foreach (var id in _club.Where(c => c.Value._data.teams.Count == 0).Select(c => c.Key).ToList())
        {
            _club.Remove(id);
        }
    }
}
