/*
 * Lends an AI club's team to the player's club while he chooses a league, then makes the choice
 * final. InitPlayerCompetitionData first undoes the previous loan through
 * ResetPlayerCompetitionData, so it can run repeatedly: _oldClub, _teamID and _AIMembersID
 * remember what to give back, while _newClub and _playerMembersID are reused. InitPlayerData comes
 * after the last placement, because it deletes the displaced AI members that a reset would put
 * back; it then starts the leagues, the members and the managers.
 */
namespace VantrelGame;

/// <summary>
/// The player's start: the new club takes an AI club's place in the chosen league with freshly generated members;
/// going back undoes it, and confirming starts the career.
/// </summary>
public partial class EMGame
{
    private const int GeneratedStarters = 5;
    private const int StartExperience = 5;
    private const float PersonalitySpread = 18f;
    private const float PersonalityRange = 150f;

    public void InitPlayerCompetitionData(int division, int level)
    {
        ResetPlayerCompetitionData();
        _newData.leagueLevel = level;
        var competition = GetCompetition(level, gameType, (EMDivision)division)
            ?? throw new InvalidOperationException("No league of level " + level + " in " + (EMDivision)division);
        var pool = CfgManager.Instance.GetInitialClubPool();
        // Levels and pool entries both count from 1: for level 2, a pool[1] of 3 picks
        // fixedClubs[2].
        if (level - 1 >= pool.Count || pool[level - 1] - 1 >= competition.Const.fixedClubs.Length)
        {
            throw new InvalidOperationException("The initial club pool has no place for league level " + level);
        }
        _oldClub = GetClub(competition.Const.fixedClubs[pool[level - 1] - 1])
            ?? throw new InvalidOperationException("The league's replaced club does not exist.");
        // Cloned once; a later placement keeps the club and its id and only rewrites the fields
        // below.
        if (_newClub == null)
        {
            _newClub = (EMClub)_oldClub.Clone();
            _newClub._data.id = PlayerClubId;
            _club[PlayerClubId] = _newClub;
            _playerClubId = PlayerClubId;
        }
        _newClub._data.name = _newData.clubName;
        // The clone carried the replaced club's founding date: the player's club is founded the day the career starts.
        _newClub._data.founded = CurrentDate.ToString("yyyy.M.d", System.Globalization.CultureInfo.InvariantCulture);
        _newClub._data.figure = _newData.clubIconFigure;
        _newClub._data.nation = _newData.nation;
        _newClub._data.region = _newData.region;
        var oldTeams = _oldClub._data.teams;
        // Runs backwards, because RemoveAt shifts the entries after the removed one.
        for (var i = oldTeams.Count - 1; i >= 0; i--)
        {
            var team = GetTeam(oldTeams[i]);
            if (team == null || team._data.game != gameType)
            {
                continue;
            }
            _teamID = team._data.id;
            // Copied before the roster is replaced, since this is what a reset gives back and
            // InitPlayerData deletes.
            _AIMembersID = new List<int>(team._data.members);
            oldTeams.RemoveAt(i);
            team._data.clubId = _newClub._data.id;
            // Once generated, the members are kept, so trying several leagues creates no further
            // ones.
            if (_playerMembersID == null || _playerMembersID.Count == 0)
            {
                _playerMembersID = GeneratePlayerMembers(_AIMembersID);
            }
            team._data.members = new List<int>(_playerMembersID);
        }
        if (_playerMembersID == null)
        {
            throw new InvalidOperationException("The replaced club has no team of the career's game type.");
        }
        _newClub._data.teams = new List<int> { _teamID };
        foreach (var member in _playerMembersID.Select(GetTeamMember).OfType<EMTeamMember>())
        {
            member._data.teamId = _teamID;
            member._teamId = _teamID;
            // A member placed before still has that placement's contract.
            member._contracts.Clear();
            member.NewContractPlayer(2, null);
        }
    }

    /// <summary>Gives the borrowed team back to its AI club; the new club and its members stay for the next placement.</summary>
    public void ResetPlayerCompetitionData()
    {
        if (_oldClub == null)
        {
            return;
        }
        // The test lets a second reset in a row pass without listing the team twice.
        if (!_oldClub._data.teams.Contains(_teamID))
        {
            _oldClub._data.teams.Add(_teamID);
        }
        if (GetTeam(_teamID) is { } team)
        {
            team._data.clubId = _oldClub._data.id;
            team._data.members = new List<int>(_AIMembersID ?? new List<int>());
        }
    }

    public void InitPlayerData(int leagueLevel)
    {
        foreach (var id in _AIMembersID ?? new List<int>())
        {
            _teamMember.Remove(id);
        }
        MemberMapChanged();
        foreach (var competition in _competition.Values)
        {
            competition.Continue(CurrentDate);
        }
        // Remembers null leagues as well, so a team id is looked up, and logged if unknown, once
        // rather than per member.
        var leagues = new Dictionary<int, EMCompetition?>();
        foreach (var member in _teamMember.Values.ToList())
        {
            var teamId = member._data.teamId;
            if (!leagues.TryGetValue(teamId, out var league))
            {
                league = GetTeam(teamId)?.GetCurrentLeague();
                leagues[teamId] = league;
            }
            member.TeamChanged(league);
        }
        ShapePlayerTeam();
        if (gameType == EMGameType.MOBA)
        {
            GetPlayerClub()?.ResetCommunication();
        }
        _transferManager.NewSeason(NewGameStartDate.DayOfYear, true);
        _trainingManager.NewGame();
        _sponsorManager.NewGame(_newData);
        _peripheralProductManager.NewGame();
        _mediaPublicityManager.NewGame();
        // Made after the TeamChanged loop, which therefore does not visit them.
        InitFreeMembers(gameType, leagueLevel);
        ResetCommunicationTradeTimes();
        DisposeClubMod();
    }

    public void ClearGameData()
    {
        // Listed first, because removing from _club while enumerating it would fail. A club whose
        // only team went to the player is among them.
        foreach (var id in _club.Where(c => c.Value._data.teams.Count == 0).Select(c => c.Key).ToList())
        {
            _club.Remove(id);
        }
    }

    public void DisposeClubMod()
    {
        modClubData = null;
        modCoach = null;
        modObserver = null;
        modSecretary = null;
    }

    private List<int> GeneratePlayerMembers(List<int> aiMembers)
    {
        var ids = new List<int>();
        // Take counts ids before the lookup, so an id without a member makes the team smaller.
        foreach (var aiMember in aiMembers.Take(GeneratedStarters).Select(GetTeamMember).OfType<EMTeamMember>())
        {
            var member = _regenManager.CreateTeamMember(gameType, _newData.division, aiMember._data.dataRandomId);
            member.InitNation(_newData.nation);
            // Adds the difference to the target: a member at 2 gets 3.
            member.AddExperience(StartExperience - member.experienceCurrent);
            ids.Add(member._data.id);
        }
        return ids;
    }

    /// <summary>The starters share the first member's personality within a spread, know each other afresh and drop team-mate claims.</summary>
    private void ShapePlayerTeam()
    {
        // Without a player team the list is empty and the loops do nothing.
        var members = GetPlayerTeam()?.GetAllTeamMember() ?? new List<EMTeamMember>();
        var random = GameManager.Instance!._random;
        // The first member is the reference and keeps his own value, so the loop starts at 1.
        for (var i = 1; i < members.Count; i++)
        {
            members[i]._data.personality = WrapPersonality(members[0]._data.personality + Utility.Random(random, -PersonalitySpread, PersonalitySpread));
        }
        foreach (var member in members)
        {
            foreach (var other in members.Where(o => o != member))
            {
                member.ResetRelationValue(other);
                other.ResetRelationValue(member);
            }
            // An id the claim table lacks gives a null type, which differs from TeamMember, so it
            // is kept.
            member._data.teamClaim = member._data.TeamClaim
                .Where(id => CfgManager.Instance.GetTeamMemberClaim(id)?.type != EMTeamMemberClaimType.TeamMember)
                .ToArray();
        }
    }

    /// <summary>
    /// Wraps once, so the value may lie at most one range outside: 155 becomes 5, -10 becomes 140
    /// and 150 stays 150.
    /// </summary>
    public static float WrapPersonality(float value) => value > PersonalityRange ? value - PersonalityRange : value < 0 ? value + PersonalityRange : value;
}
