/*
 * Builds the state of a new career in two stages. InitGame comes first: it resets the plain
 * values, replaces the maps with empty ones and makes managers, among them the _regenManager that
 * later steps create teams, members and staff with. InitGameData is an iterator that then fills
 * the maps as it is stepped: clubs and fixed staff, then each league through BuildLeague, which
 * links teams to clubs and calls FillRoster for the members. Nations and custom players come last,
 * because they reach members through the clubs' teams, which BuildLeague sets. RefreshFixedStaff
 * takes the same staff path for a career already begun.
 */
using System.Collections;
using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>
/// New-game creation: the date, rooms and managers, every club, the fixed staff and every league of the game type
/// with its teams and members, built one league per frame.
/// </summary>
public partial class EMGame
{
    public static readonly DateTime NewGameStartDate = new(2020, 1, 19);

    public void InitGame(NewGameData newData)
    {
        _startDate = NewGameStartDate;
        CurrentDate = NewGameStartDate;
        _playerClubId = 0;
        _currentTeam = 0;
        _facilityLevel = 1;
        InitRooms();
        _finance = new EMFinance(newData.financeLevel);
        _tutorialManager = new EMTutorialManager();
        _tutorialManager.Init();
        _cup = EMCup.GenerateCup(newData.gameType);
        _club = new OrderedDictionary<int, EMClub>();
        _competition = new OrderedDictionary<int, EMCompetition>();
        _team = new OrderedDictionary<int, EMTeam>();
        // A new map object, not a cleared one: Figures compares the map by reference and would
        // otherwise go on counting the former career's faces as taken.
        _teamMember = new OrderedDictionary<int, EMTeamMember>();
        _staff = new OrderedDictionary<int, EMStaff>();
        EngineLog.Debug("time:" + Vantrel.Engine.Scene.World.Current?.Clock.RealTimeSinceStartup);
        _regenManager = new EMRegenManager();
        _regenManager.Start();
        _achivementManager = new EMAchivementManager();
        _achivementManager.Init();
        _heroManager = new HeroManager();
        _heroManager.Init();
    }

    /// <summary>The world of the new game; one league is built per frame and the progress counts the leagues.</summary>
    public IEnumerator InitGameData(NewGameData newData)
    {
        var manager = GameManager.Instance!;
        _transferManager.NewGame(newData.gameType);
        _club = CreateClub();
        CreateFixedStaff();
        yield return null;
        manager._newGameProcess = 20;
        _competition = CreateCompetition(newData.gameType);
        var process = 0;
        // A copy of the list, because control leaves this method at each yield and a change to
        // _competition meanwhile would break the enumeration.
        foreach (var competition in _competition.Values.ToList())
        {
            // Starts at 20 and rises by one per league: the first shows 20, the tenth 29. It is
            // set before the yield, so the frame shows the league about to be built.
            manager._newGameProcess = 20 + process;
            process += 1;
            yield return null;
            BuildLeague(competition);
        }
        // Waits for the last league, since the clubs' team lists are only complete once all
        // leagues are built; ids without a record are skipped.
        foreach (var club in _club.Values)
        {
            foreach (var team in club._data.teams.Where(_team.ContainsKey).Select(id => _team[id]))
            {
                foreach (var member in team._data.members.Where(_teamMember.ContainsKey).Select(id => _teamMember[id]))
                {
                    member.InitNation(club._data.nation);
                }
            }
        }
        PlaceCustomPlayers();
    }

    public void InitEarlyPlayerData()
    {
        _staffManager = new EMStaffManager();
        _staffManager.Init();
    }

    public OrderedDictionary<int, EMClub> CreateClub()
    {
        var clubs = new OrderedDictionary<int, EMClub>();
        foreach (var row in CfgManager.Instance.AllClubs.AllClubData.Values)
        {
            var club = new EMClub();
            club.InitData(row);
            // The key has to match the club's own id, which MisfiledRecord checks.
            clubs[row.id] = club;
        }
        return clubs;
    }

    public OrderedDictionary<int, EMCompetition> CreateCompetition(EMGameType type)
    {
        var competitions = new OrderedDictionary<int, EMCompetition>();
        foreach (var row in CfgManager.Instance.AllCompetitions.CfgEMSeason.Values.Where(r => r.game == type))
        {
            competitions[row.id] = new EMCompetition { competitionId = row.id };
        }
        return competitions;
    }

    /// <summary>One league of the older model per league row, in table order; the career's leagues are <see cref="CreateCompetition"/>'s.</summary>
    public OrderedDictionary<int, EarlierLeague.DLeague> CreateLeague()
    {
        var leagues = new OrderedDictionary<int, EarlierLeague.DLeague>();
        foreach (var row in CfgManager.Instance.AllCompetitions.CfgEMSeason.Values)
        {
            leagues[row.id] = new EarlierLeague.DLeague { competitionId = row.id };
        }
        return leagues;
    }

    /// <summary>
    /// For an empty _staff, as InitGame leaves it: Add throws on an id the map already holds.
    /// </summary>
    public void CreateFixedStaff() => AddFixedStaff(skipKnown: false);

    /// <summary>Staff rows added to the table after a career began join it.</summary>
    public void RefreshFixedStaff() => AddFixedStaff(skipKnown: true);

    /// <summary>A league's teams, one per fixed club, with their rosters filled and first contracts.</summary>
    public void BuildLeague(EMCompetition competition)
    {
        var row = competition.Const;
        var ids = new int[row.teamCount];
        // The same array is filled below, so the entry list lacks its ids until the first loop
        // ends.
        _competition2TeamID[row.id] = ids;
        for (var i = 0; i < row.teamCount; i++)
        {
            // The last template serves the surplus teams: with 3 templates, teams 0, 1 and 2 take
            // their own and team 3 onwards the third. At least one template is needed, or the
            // index becomes -1.
            var template = row.randomTeams[Math.Min(i, row.randomTeams.Length - 1)];
            var team = _regenManager.CreateTeam(row.game, template);
            _team[team._data.id] = team;
            ids[i] = team._data.id;
            var club = GetClub(row.fixedClubs[i]) ?? throw new InvalidOperationException("League " + row.id + " names no club " + row.fixedClubs[i]);
            team._data.clubId = club._data.id;
            if (club._data.teams.Any(t => _team.TryGetValue(t, out var other) && other._data.game == team._data.game))
            {
                Utility.LogError("联赛配置表错误 club already has the team.");
            }
            club._data.teams.Add(team._data.id);
        }
        // A second pass, so that contracts, knowledge and the club lookup run with every team of
        // the league registered and tied to its club.
        for (var j = 0; j < row.teamCount; j++)
        {
            var team = _team[ids[j]];
            FillRoster(team, row);
            foreach (var member in team.GetAllTeamMember())
            {
                member._data.teamId = team._data.id;
                member._teamId = team._data.id;
                member.NewContractPlayer(0, null);
                member.InitAIKnowledge();
            }
            if (row.game == EMGameType.MOBA)
            {
                team.GetClub()?.InitCommunication(row.clubCommunication[j], row.level);
            }
        }
        if (row.game == EMGameType.MOBA)
        {
            ResetAIClubCamp(competition);
        }
    }

    private void FillRoster(EMTeam team, CFGCompetition row)
    {
        // The list's length sets the number of slots; both loops overwrite entries and add none.
        var roster = team._data.members;
        var fixedMembers = team._data.fixedMembers;
        for (var p = 0; p < fixedMembers.Length && p < roster.Count; p++)
        {
            // A fixed member who already plays for a team is not taken from it; the slot keeps the
            // id it had.
            if (_teamMember.TryGetValue(fixedMembers[p], out var fixedMember) && fixedMember._data.teamId > 0)
            {
                Utility.LogError("member already has team.");
                continue;
            }
            roster[p] = fixedMembers[p];
        }
        var templates = team._data.randomMembers;
        for (var slot = fixedMembers.Length; slot < roster.Count; slot++)
        {
            // Templates count from the first slot after the fixed members: with 2 fixed, 7 slots
            // and 3 templates, slots 2 to 4 take templates 0 to 2 and slots 5 and 6 repeat
            // template 2.
            var k = slot - fixedMembers.Length;
            var member = _regenManager.CreateTeamMember(row.game, row.division, templates[Math.Min(k, templates.Length - 1)]);
            member.leagueLevel = row.level;
            roster[slot] = member._data.id;
        }
    }

    /// <summary>The home at level 1, the first facility row's rooms (a listed home takes its level), every other room at 0.</summary>
    private void InitRooms()
    {
        var facilities = CfgManager.Instance.AllFacilityDatas;
        _roomLevel = new OrderedDictionary<int, int> { [(int)EMRoomType.Home] = 1 };
        if (facilities.CfgFacilityData.Count > 0)
        {
            var first = facilities.CfgFacilityData[0];
            for (var i = 0; i < first.room.Length; i++)
            {
                _roomLevel[(int)EnumName.Parse<EMRoomType>(first.room[i])] = first.roomLevel[i];
            }
        }
        foreach (var room in facilities.CfgRoomData.Keys)
        {
            _roomLevel.TryAdd(room, 0);
        }
        _roomBuilding = 0;
        _roomBuildingDays = 0;
    }

    private void AddFixedStaff(bool skipKnown)
    {
        foreach (var row in CfgManager.Instance.AllStaffs.CfgStaffData.Values)
        {
            if (skipKnown && _staff.ContainsKey(row.id))
            {
                continue;
            }
            var staff = _regenManager.CreateStaff(EMGameType.MOBA, row.dataRandomId);
            if (staff == null)
            {
                continue;
            }
            // Files the staff member under the table's id instead of the generated one, so that
            // key and own id agree; Remove does nothing if the generated id is not in the map.
            _staff.Remove(staff._data.id);
            staff._data.id = row.id;
            _staff.Add(row.id, staff);
            var data = staff._data;
            // An empty table field keeps the generated value, here and for the fields below.
            data.name = string.IsNullOrEmpty(row.name) ? data.name : row.name;
            data.birth = string.IsNullOrEmpty(row.birth) ? data.birth : row.birth;
            data.nation = string.IsNullOrEmpty(row.nation) ? data.nation : EnumName.Parse<EMNation>(row.nation);
            data.region = string.IsNullOrEmpty(row.region) ? data.region : row.region;
            data.head = string.IsNullOrEmpty(row.headIcon) ? data.head : row.headIcon;
        }
    }

    private void PlaceCustomPlayers()
    {
        foreach (var row in CfgManager.Instance.AllCustomPlayers.CustomPlayers)
        {
            var team = GetClub(row.clubID)?.mainTeam;
            if (team == null)
            {
                continue;
            }
            team.UpdateFirstLineup();
            if (team._data.game != row.game)
            {
                continue;
            }
            // The row goes to the first member whose first listed position matches; without a
            // match it has no effect.
            team.GetAllTeamMember().FirstOrDefault(m => m._data.position.Length > 0 && m._data.position[0] == row.position)?.InitCustomPlayer(row);
        }
    }
}
