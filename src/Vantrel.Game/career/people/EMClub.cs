/*
 * Holds one career club and moves it forward with the calendar. Teams are kept as ids in _data and
 * looked up in the running game on each use, so most members need GameManager.Instance and its
 * game data to exist. Continue does the dated upkeep of clubs other than the player's, while
 * RandomToJoinCup rebuilds the list of cups the club plays in and may push one of its teams into a
 * cup. The two share _joinDesire, the club's wish to enter a cup.
 */
using Vantrel.Engine.Rendering;

namespace VantrelGame;

/// <summary>A club of the career: its teams, identity, level and its club-to-club resources.</summary>
[Serializable]
public partial class EMClub
{
    private const int MaxMembers = 10;
    /// <summary>
    /// Starting value of _joinDesire, the floor of its monthly decay and the value it returns to
    /// once the club is in a cup.
    /// </summary>
    private const float BaseJoinDesire = 0.1f;

    public ClubData _data = new();

    [NonSerialized]
    public Sprite? _icon;

    public ClubRelation? _relationData;
    public long _communiactionMoney;
    public long _maxCommunicationMoney;
    public float[]? _maxCommunicationExp;
    public int[]? _maxCommunicationSkill;
    public List<int>? _joinCupID;
    public float _joinDesire = BaseJoinDesire;
    public List<ClubCommunicationInterest> _interest = new();
    public List<ClubCommunicationInterest> _uninterest = new();
    public float _communicationMoneyRatio = 1;
    public float _communicationExpRatio = 1;
    public int _communicationSkillRatio;
    public string _communication = "";

    public List<int>? joinCupID
    {
        get => _joinCupID;
        set => _joinCupID = value;
    }

    /// <summary>
    /// The first team, in the order of _data.teams, that plays the career's own game; null when the
    /// club has none.
    /// </summary>
    public EMTeam? mainTeam
    {
        get
        {
            var game = GameManager.Instance!._gameData!;
            foreach (var id in _data.teams)
            {
                var team = game.GetTeam(id);
                if (team != null && team._data.game == game.gameType)
                {
                    return team;
                }
            }
            return null;
        }
    }

    private static EMGame Game => GameManager.Instance!._gameData!;

    public static int GetPlayerNumber() => MaxMembers;

    public void InitData(CFGClubData row) => _data.InitData(row);

    public void LoadNewData(NewGameData data)
    {
        _data.name = data.clubName;
        _data.nation = data.nation;
    }

    public bool IsPlayerClub() => _data.id == Game.playerClubId;

    /// <summary>
    /// Builds a new list on each call, so changing it leaves the teams alone; ids that resolve to
    /// no team are skipped.
    /// </summary>
    public List<EMTeamMember> GetAllMember()
    {
        var all = new List<EMTeamMember>();
        foreach (var id in _data.teams)
        {
            var team = Game.GetTeam(id);
            if (team != null)
            {
                all.AddRange(team.GetAllTeamMember());
            }
        }
        return all;
    }

    /// <summary>
    /// Every member must have a current contract, as it is read without a null check.
    /// </summary>
    public float GetTotalSalary() => GetAllMember().Sum(m => (float)m.CurrentContract!.salary);

    public EMTeam? GetHighestTeam()
    {
        EMTeam? best = null;
        var bestLevel = int.MinValue;
        foreach (var id in _data.teams)
        {
            var team = Game.GetTeam(id);
            // A team without a league counts as level 0, which still beats the int.MinValue start,
            // so null comes back only when no id resolves. On equal levels the earlier team stays.
            var level = team?.GetCurrentLeague()?.Const.level ?? 0;
            if (team != null && level > bestLevel)
            {
                best = team;
                bestLevel = level;
            }
        }
        return best;
    }

    public object Clone() => Utility.Clone(this)!;

    public void Continue()
    {
        // A missing player team also ends here, since null is not MOBA.
        if (IsPlayerClub() || Game.GetPlayerTeam()?._data.game != EMGameType.MOBA)
        {
            return;
        }
        var today = Game.CurrentDate;
        if (today.Day == 1)
        {
            if (_joinDesire > BaseJoinDesire)
            {
                // Loses 0.05 a month but stops at the base: 0.3 becomes 0.25, and 0.12 becomes 0.1
                // rather than 0.07.
                _joinDesire = Math.Max(BaseJoinDesire, _joinDesire - 0.05f);
            }
            RefreshCommunicationInterest(GetCommunication());
        }
        // Not an else: on a Monday the 1st both blocks run, the interest refresh first.
        if (today.DayOfWeek == DayOfWeek.Monday)
        {
            var c = GetCommunication();
            AddCommunicationMoneyPerWeek(c);
            AddCommunicationExpPerWeek(c);
            AddCommunicationSkillPerWeek(c, mainTeam?.GetCurrentLeague()?.Const.level ?? 0);
        }
    }

    public void RandomToJoinCup(List<EMCup> cups)
    {
        joinCupID = new List<int>();
        if (cups.Count == 0)
        {
            return;
        }
        foreach (var cup in cups)
        {
            // Only the groups of the first phase are searched, and a cup without phases is passed
            // over.
            if (cup.phases.Count > 0 && cup.phases[0]._group.Any(g => g._team.Any(t => IsOwnTeam(t._teamId))))
            {
                joinCupID.Add(cup.cupID);
            }
        }
        var shared = GameManager.Instance!._random;
        // The chance is drawn only when the club is in none of the cups, so a club already entered
        // uses up no random number.
        if (joinCupID.Count == 0 && Utility.RandomValid(shared, 0f, 1f, _joinDesire))
        {
            var cup = cups[Utility.Random(shared, 0, cups.Count)];
            if (cup.Const?.type != EMCupType.WORLD)
            {
                var teamId = _data.teams.FirstOrDefault(id => Game._team.TryGetValue(id, out var t) && t._data.game == Game.gameType);
                // FirstOrDefault yields 0 when no team of the club plays the career's game, so 0
                // means there is nobody to enter.
                if (teamId > 0)
                {
                    cup.ReplaceTeam(teamId);
                }
            }
        }
        if (joinCupID.Count > 0)
        {
            _joinDesire = BaseJoinDesire;
        }
    }

    public void CupReplaced(int cupId) => joinCupID?.Remove(cupId);

    public bool HaveCupWhichPlayerJoinedToPlay()
    {
        // A club that has not been through RandomToJoinCup may still have a null list; it is
        // treated as no cups.
        joinCupID ??= new List<int>();
        return joinCupID.Any(id => EMCup.GetCup(id) is { finished: false, playerJoin: true });
    }

    private bool IsOwnTeam(int teamId) => Game.GetTeam(teamId)?.GetClub()?._data.id == _data.id;
}
