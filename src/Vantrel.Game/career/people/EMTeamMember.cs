/*
 * Holds a team member's core data and answers questions that depend on the running game: team,
 * club, league, lineup place and age. The lookups go through Game, which is null when no game is
 * loaded, so they fall back to null, false or a default. TeamMemberData holds the identity and
 * abilities, while fields here hold career state beside it. The Init methods write new data first
 * and then tell the game, and Reset brings the working values back in line with that data.
 */
using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>One person who plays for a club team: identity plus everything that changes during a career.</summary>
[Serializable]
public partial class EMTeamMember
{
    public TeamMemberData _data = new();
    public DateTime _lastTrainingDate;
    public bool _isPlayerMember;
    public float[] abilityBase = new float[5];
    public float[]? abilityAging;
    public float[]? abilityAgingLast;
    public int leagueLevel;
    public bool follow;
    public int mobaWarchessPosition;
    public int mobaGameUseHero;
    public int mobaGameUseHeroSkill;
    public int mobaGameUseHeroSkillIndex;

    [NonSerialized]
    public Action? OnMemberFollowChanged;

    /// <summary>Rebuilt from the configuration by the team's daily step; its parameter rows are untyped, so it is not saved.</summary>
    [NonSerialized]
    public Dictionary<EMTeamMemberEffect, List<object[]>>? _characterEffectDics;
    public int _teamId = -1;

    [NonSerialized]
    public long _playerValueTemp;

    [NonSerialized]
    private string? _mobaPositionText;

    [NonSerialized]
    private EMGamePositionMoba _mobaPosition;

    public TeamMemberData data => _data;

    public DateTime LastTrainingDate
    {
        get => _lastTrainingDate;
        set => _lastTrainingDate = value;
    }

    public int Followers
    {
        get => _data.fans;
        set
        {
            // The count never goes below 0, and listeners are called after the new value is in
            // place, even if it did not change.
            _data.fans = Math.Max(0, value);
            OnMemberFollowChanged?.Invoke();
        }
    }

    public long PlayerValue => EMDataFunctionTeamMember.GetPlayerValue(this);

    /// <summary>Read for every member of every team each day, so the parsed position is kept with the text it came from.</summary>
    public EMGamePositionMoba MobaPosition
    {
        get
        {
            var text = _data.position[0];
            // Comparing references is cheaper than comparing text; an equal text in another string
            // object merely causes one more parse.
            if (!ReferenceEquals(text, _mobaPositionText))
            {
                _mobaPosition = Enum.Parse<EMGamePositionMoba>(text);
                // Set after the parse, so a text that fails to parse throws and is not remembered
                // as done.
                _mobaPositionText = text;
            }
            return _mobaPosition;
        }
    }

    /// <summary>
    /// Without a loaded game the age is counted for 2017.
    /// </summary>
    public int Age => AgeIn(GameManager.Instance?._gameData?.CurrentDate.Year ?? 2017);

    /// <summary>The age the member reaches in the year.</summary>
    public int AgeIn(int year)
    {
        // Read daily for every member: the year is parsed in place rather than split out of the date.
        var birth = _data.birth.AsSpan();
        var dot = birth.IndexOf('.');
        // Only the part before the first dot is read: "1998.4.12" gives 22 in 2020. A text that
        // does not parse leaves the birth year at 0.
        _ = int.TryParse(dot >= 0 ? birth[..dot] : birth, out var birthYear);
        return year - birthYear;
    }

    private static EMGame? Game => GameManager.Instance?._gameData;

    public EMTeam? GetTeam() => Game?.GetTeam(_data.teamId);

    public EMClub? GetClub() => GetTeam()?.GetClub();

    public string GetClubName() => GetClub()?._data.name ?? "";

    /// <summary>
    /// The flag answers at once when set; otherwise the player's teams are searched, so a false
    /// flag alone does not mean no.
    /// </summary>
    public bool IsPlayerMember()
    {
        if (_isPlayerMember)
        {
            return true;
        }
        return Game is { } game && OnPlayerTeam(game);
    }

    internal bool OnPlayerTeam(EMGame game)
    {
        foreach (var teamId in game.GetPlayerTeams())
        {
            // Team ids without a team in the game are skipped.
            if (game._team.TryGetValue(teamId, out var team) && team._data.members.Contains(_data.id))
            {
                return true;
            }
        }
        return false;
    }

    public bool IsFristLineup()
    {
        var team = GetTeam();
        if (team == null)
        {
            return false;
        }
        var slot = team._data.members.IndexOf(_data.id);
        // The first five places of the member list are the lineup; a member missing from the list
        // has slot -1.
        return slot >= 0 && slot < 5;
    }

    public int GetLineupType()
    {
        var team = _data.teamId > 0 ? GetTeam() : null;
        if (team == null || IsPlayerMember())
        {
            // Player members and those without a team take the type from their contract, or 1
            // without one. For other teams the place in the list decides: slot 4 gives 0 and slot
            // 5 gives 1.
            return CurrentContract?.lineUpType ?? 1;
        }
        var slot = team._data.members.IndexOf(_data.id);
        return slot >= 5 ? 1 : 0;
    }

    public int GetLeagueLevel()
    {
        var league = GetTeam()?.GetCurrentLeague();
        if (league != null)
        {
            // The level is remembered, so a member who later has no league still reports the last
            // one; GetCompetition uses it for members without a team.
            leagueLevel = league.Const.level;
        }
        return leagueLevel;
    }

    public EMCompetition? GetCompetition()
    {
        var game = Game;
        if (game == null)
        {
            return null;
        }
        if (_data.teamId > 0)
        {
            return game.GetTeam(_data.teamId)?.GetCurrentLeague();
        }
        // A member without a team is matched to a competition by nation, game and last known
        // league level.
        var division = CfgManager.Instance.GetDivision(_data.game, _data.nation);
        foreach (var competition in game._competition.Values)
        {
            var row = competition.Const;
            if (row.level == leagueLevel && row.division == division)
            {
                return competition;
            }
        }
        Utility.LogError("Missing Competition !");
        return null;
    }

    public int GetBodyType()
    {
        foreach (var piece in _data.figure.Split('_'))
        {
            // The number is read from the fifth character on, so "head3" gives 3. Pieces that do
            // not fit are passed over, and 0 is the answer when none does.
            if (!piece.Contains("head") || piece.Length <= 4 || !int.TryParse(piece[4..], out var number))
            {
                continue;
            }
            switch (number)
            {
                case 1 or 4:
                    return 1;
                case 2 or 6:
                    return 2;
                case 3 or 5:
                    return 3;
            }
        }
        return 0;
    }

    public void InitNation(EMNation nation)
    {
        _data.nation = nation;
        var regions = CfgManager.Instance.GetRegions(nation);
        _data.region = regions[GlobalRandom.Range(0, regions.Length)];
        // Reported only once nation and region are both set, so the game does not see a
        // half-changed member.
        Game?.MemberStepInputsChanged(this);
    }

    public void InitCustomPlayer(CFGCustomPlayer row)
    {
        _data.SetName(row.firstName, row.lastName, row.nickName);
        Game?.NicknameChanged(this);
        _data.birth = row.birth;
        _data.nation = row.nation;
        _data.region = row.region;
        Game?.MemberStepInputsChanged(this);
        _data.customfigure = row.customfigure;
        var abilities = _data.abilityNew;
        // The member's own ability sum is kept and only shared out anew in the row's proportions:
        // with a sum of 300, a row value of 80 out of 400 becomes 60. It has to be taken before
        // the loop overwrites the abilities.
        var sum = abilities.Sum();
        var total = row.ability.Take(5).Sum();
        for (var i = 0; i < abilities.Length; i++)
        {
            abilities[i] = sum * row.ability[i] / total;
        }
        AbilitiesChanged();
    }

    public void Reset()
    {
        ResetAbility();
        _enduranceCurrent = _data.endurance;
        ResetContract();
        ResetEmotion();
        ResetTeamBuilding();
    }

    /// <summary>
    /// A copy is needed, or later changes to the current abilities would also move the base.
    /// </summary>
    public void ResetAbility() => abilityBase = (float[])_data.abilityNew.Clone();

    public void ResetEndurance() => _enduranceCurrent = _data.endurance;

    public void ResetTeamBuilding()
    {
        moraleTeamBuildingJoined = new List<int>();
        emotionTeamBuildingJoined = new List<int>();
    }
}
