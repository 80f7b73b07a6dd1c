/*
 * Decides whether a member's claim is met: Achieved switches on the claim's kind and reads the
 * claim's text parameters through P, Int, Float and Nation. Some kinds look at the present state
 * of team, club, staff, league or cup; the ToGet kinds mostly compare counters kept in the
 * member's upgradeData with a target. An evaluation is not always a pure question, because
 * WithinLimit fails the member's upgrade once its time is up. The game data must be loaded before
 * an instance is built.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>Whether one member claim holds for a member and a team, by the claim's kind.</summary>
internal sealed class ClaimEvaluation
{
    private readonly EMTeamMember _member;
    /// <summary>
    /// May be null: some kinds ignore it, some fall back to the player's team, and those that go
    /// through Team throw.
    /// </summary>
    private readonly EMTeam? _team;
    private readonly CFGTeamMemberClaim _claim;
    private readonly EMTeamMember.UpgradeData _d;
    private readonly EMGame _game;

    public ClaimEvaluation(EMTeamMember member, EMTeam? team, CFGTeamMemberClaim claim)
    {
        _member = member;
        _team = team;
        _claim = claim;
        _d = member.upgradeData;
        _game = GameManager.Instance!._gameData!;
    }

    private bool HasProgress => _d.claimParam.Count > 0;

    /// <summary>
    /// Throws on an empty list, so HasProgress is tested first wherever this is read.
    /// </summary>
    private float Progress0 => _d.claimParam[0];

    /// <summary>
    /// Counts calendar days, not 24-hour spans: from 23:00 to 01:00 the next day is 1.
    /// </summary>
    private int Elapsed => (_game.CurrentDate.Date - _d.time.Date).Days;

    public bool Achieved()
    {
        var kind = _claim.IDType;
        switch (kind)
        {
            case EMTeamMemberClaimID.TeamNation:
                // A team without a club fails the claim before the nation code is read.
                return Team.GetClub() is { } club && Nation(P(0)) == club._data.nation;
            case EMTeamMemberClaimID.MemberNation:
                var nation = Nation(P(0));
                return Team.GetAllTeamMember().Count(m => m._data.nation == nation) >= Int(1);
            case EMTeamMemberClaimID.ClubLevel:
                return _game.GetRoomLevel(Enum.Parse<EMRoomType>(P(0))) >= Int(1);
            case EMTeamMemberClaimID.CoachAbility:
                return CoachAbility();
            case EMTeamMemberClaimID.MemberAbility:
                return MemberAbility();
            case EMTeamMemberClaimID.MemberFans:
                return _member._data.fans >= Int(0);
            case EMTeamMemberClaimID.DonotLeave:
                // Asks about the team the member is in now, not the team passed in.
                return _game.IsPlayerTeam(_member._data.teamId);
            case EMTeamMemberClaimID.TeamMatchTimes:
                // With neither team present the sum is null, and comparing null with a number
                // gives false.
                return (_team ?? _game.GetPlayerTeam())?.MatchesCount.Sum() >= Int(0);
            case EMTeamMemberClaimID.TeamWinMatchTimes:
                return (_team ?? _game.GetPlayerTeam())?.MatchesWinCount.Sum() >= Int(0);
            case EMTeamMemberClaimID.LeagueRank:
                return LeagueRank();
            case EMTeamMemberClaimID.LeagueRankInSeaons:
                return LeagueRankInSeasons();
            case EMTeamMemberClaimID.CupRank:
                return CupRank(new DateTime(1990, 1, 1));
            case EMTeamMemberClaimID.CupRankInMonths:
                // Parameter 3 is the length of the window in months, counted back from today; the
                // kind above uses a fixed start instead.
                return CupRank(_game.CurrentDate.AddMonths(-Int(3)));
            case EMTeamMemberClaimID.ToGetCupRank:
                return _d.claim == kind && HasProgress && Progress0 > 0;
            case EMTeamMemberClaimID.ToGetCupRankTimes:
                // The length test makes a row without the fourth parameter fail quietly instead of
                // throwing in P.
                return HasProgress && _claim.param.Length >= 4 && Progress0 >= Int(3);
            // The counters belong to the claim named in upgradeData, so progress made for another
            // kind does not count here.
            case EMTeamMemberClaimID.ToGetKills or EMTeamMemberClaimID.ToGetAssists
                or EMTeamMemberClaimID.ToGetMatchTimes or EMTeamMemberClaimID.ToGetWinMatchTimes:
                return _d.claim == kind && HasProgress && Progress0 >= Int(0);
            case EMTeamMemberClaimID.ToGetKillsInDays or EMTeamMemberClaimID.ToGetAssistsInDays
                or EMTeamMemberClaimID.ToGetMatchTimesInDays or EMTeamMemberClaimID.ToGetWinMatchTimesInDays:
                if (_d.claim != kind || !HasProgress)
                {
                    return false;
                }
                // Time is checked before the count, so a target that was reached but is evaluated
                // too late still fails.
                return WithinLimit(Int(1)) && Progress0 >= Int(0);
            case EMTeamMemberClaimID.ToGetLeagueKDARank:
                return LeagueStatRank(0);
            case EMTeamMemberClaimID.ToGetLeagueKillRank:
                return LeagueStatRank(1);
            case EMTeamMemberClaimID.ToGetLeagueAssistRank:
                return LeagueStatRank(2);
            case EMTeamMemberClaimID.ToGetMatchTimesWithLimitDie:
                // The second counter must stay strictly below its limit: with a limit of 10, 9
                // passes and 10 does not.
                return _d.claim == kind && _d.claimParam.Count > 1 && Progress0 >= Int(0) && _d.claimParam[1] < Int(1);
            case EMTeamMemberClaimID.ToGetMatchTimesWithLimitDieInDays:
                if (_d.claim != kind || _d.claimParam.Count < 2)
                {
                    return false;
                }
                // Parameters run target, limit for the second counter, days.
                return WithinLimit(Int(2)) && Progress0 >= Int(0) && _d.claimParam[1] < Int(1);
            case EMTeamMemberClaimID.LeagueIn:
                return Team.GetCurrentLeague()?.Const.level >= Int(0);
            default:
                return false;
        }
    }

    private EMTeam Team => _team ?? throw new InvalidOperationException(" no team");

    /// <summary>A claim row shorter than its kind needs is content at fault, refused like a parameter that is no number.</summary>
    private string P(int index) =>
        index < _claim.param.Length ? _claim.param[index] : throw new FormatException("the claim has no parameter " + index);

    private int Int(int index) => int.Parse(P(index), CultureInfo.InvariantCulture);

    private float Float(int index) => float.Parse(P(index), CultureInfo.InvariantCulture);

    /// <summary>
    /// SELF stands for the member's own nation; other codes must be names in EMNation, or
    /// Enum.Parse throws.
    /// </summary>
    private EMNation Nation(string code) => code == "SELF" ? _member._data.nation : Enum.Parse<EMNation>(code);

    /// <summary>A break that ran past its time limit fails here, the next time its claim is evaluated.</summary>
    private bool WithinLimit(int days)
    {
        // With a delay of 3 and a limit of 30, day 33 still passes and day 34 fails the upgrade.
        if (Elapsed <= _d.delayStartDay + days)
        {
            return true;
        }
        _member.FailToUpgrade(true);
        return false;
    }

    private bool CoachAbility()
    {
        var count = Int(0);
        // The parameter is in stars of 20 points each, so 4.5 asks for an Overall of 90.
        var rating = Float(1) * 20;
        var coaches = _game._staffManager.coaches;
        // A coach id without a staff record counts as not able.
        var able = coaches.Count(id => _game._staff.TryGetValue(id, out var s) && s._data.Overall >= rating);
        return coaches.Count >= count && able >= count;
    }

    private bool MemberAbility()
    {
        // Text that is no number is logged and fails the claim, while a missing parameter still
        // throws in P.
        if (!int.TryParse(P(0), out var count)
            || !float.TryParse(P(1), NumberStyles.Float, CultureInfo.InvariantCulture, out var star)
            || !int.TryParse(P(2), out var position))
        {
            Utility.LogError("TeamMemberClaim  param type error ID:" + _claim.id);
            return false;
        }
        var team = Team;
        var positionName = team._data.game == EMGameType.MOBA ? ((EMGamePositionMoba)position).ToString() : "";
        // Only a member's first position counts, and a member without positions is passed over.
        return team.GetAllTeamMember().Count(m =>
            m._data.position.Length > 0 && m._data.position[0] == positionName && m.Overall / 20 >= star) >= count;
    }

    private bool LeagueRank()
    {
        var level = Int(0);
        var place = Int(1);
        var team = Team;
        if (team.GetCurrentLeague() is not { } league)
        {
            return false;
        }
        var leagueLevel = league.Const.level;
        // Level outweighs rank: if level 2 is asked, a team in level 3 passes at any rank and one
        // in level 1 fails.
        if (leagueLevel != level)
        {
            return leagueLevel > level;
        }
        var r = team.GetCurrentLeagueRank();
        var rows = team.GetCurrentLeagueRankData();
        var row = rows.FirstOrDefault(x => x.teamId == team._data.id);
        // The current rank decides alone once the team has a win, or when the place asked for is
        // the last of the table, which any rank meets.
        if ((row != null && row.win > 0) || place == rows.Count)
        {
            return r <= place;
        }
        // Before the first win a last rank must exist (not negative), and then either rank will
        // do: for place 3, a current 5 with a last 2 passes.
        var last = team.GetLastRank();
        return last >= 0 && (r <= place || last <= place);
    }

    private bool LeagueRankInSeasons()
    {
        var n = Int(2);
        if (n < 1)
        {
            return false;
        }
        var level = Int(0);
        var place = Int(1);
        var seasons = _game._last3CompetionData;
        for (var i = 0; i < n; i++)
        {
            // Running out of recorded seasons without a match fails the claim: with n at 3 and two
            // entries, only those two are tried.
            if (i >= seasons.Count)
            {
                return false;
            }
            var season = seasons[i];
            var seasonLevel = season.GetCompetitionConst().level;
            // A season at a higher level is enough whatever the rank; at the same level the team's
            // row must reach the place.
            if (seasonLevel > level)
            {
                return true;
            }
            if (seasonLevel == level && season.GetTeamRankData(Team._data.id) is { } row && row.rank <= place)
            {
                return true;
            }
        }
        return false;
    }

    private bool CupRank(DateTime from)
    {
        var type = Int(0);
        var cupId = Int(1);
        var place = Int(2);
        foreach (var cup in _game._cup)
        {
            // A cup id other than 0 selects that one cup; 0 selects by type, where a cup without a
            // Const counts as NONE.
            var matches = cupId != 0 ? cup.cupID == cupId : (int)(cup.Const?.type ?? EMCupType.NONE) == type;
            // One finish at the place or better inside the window is enough. The history is the
            // player's, so neither the member nor the team matters.
            if (matches && cup.PlayerHistory.GetHistoryData(from, _game.CurrentDate).Any(h => h._rank <= place))
            {
                return true;
            }
        }
        return false;
    }

    private bool LeagueStatRank(int type)
    {
        // Uses the member's own team, not the one passed in, and throws if he has none.
        var team = _member.GetTeam() ?? throw new InvalidOperationException(" no team");
        var season = team.GetCurrentLeague()?.GetCurrentSeason();
        if (season == null || season.GetCompetitionConst().level < Int(0))
        {
            return false;
        }
        var ranking = season.GetTeamMemberStatsRank(type);
        if (!ranking.Take(Int(1)).Contains(_member._data.id)
            || !season._teamMemberStatsData.TryGetValue(_member._data.id, out var stats))
        {
            return false;
        }
        // A place among the first is not enough with a figure of zero, as may happen when nobody
        // has scored yet. Type 1 reads kills, 2 assists and 0 the rating.
        return type switch
        {
            1 => stats.kills > 0,
            2 => stats.assists > 0,
            _ => stats.rating > 0,
        };
    }
}
