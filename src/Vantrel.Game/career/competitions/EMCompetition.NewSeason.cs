/*
 * Builds a league's next season from its last one, or from the initial team list when there is
 * none. NewSeason edits the last season's team list through Exchange, signs up the resulting
 * teams, resets each through PrepareTeam and only then builds schedules and standings. When the
 * player's team is among them, the season also joins _last3CompetionData, and the career's first
 * one opens a finance record. TrimToLast cuts that list and the league's own to the same length.
 */
namespace VantrelGame;

public partial class EMCompetition
{
    private const int KeptSeasons = 3;
    private const int SeasonForceRetireLimit = 2;

    /// <summary>
    /// Starts the league's next season in the start window of the date: the previous season's moves are carried out
    /// (a newcomer takes the place, and so the fixtures, of the team it replaces), the teams sign up, the per-season
    /// state of teams and members is reset and the schedules and standings are built.
    /// </summary>
    public EMSeason NewSeason(DateTime date)
    {
        var game = GameManager.Instance!._gameData!;
        var row = Const;
        var previous = LastSeason;
        var next = new EMSeason(row.id, date.Year, GetStartDayIndex(date), (previous?._seasonNumber ?? 0) + 1);
        if (previous != null)
        {
            // Both calls rewrite previous._teams in place, so the stored last season afterwards
            // lists the new line-up and not the teams that played it. The first trades teams with
            // the level above, the second with the level below.
            Exchange(game, previous, previous._promotionToHigherLevelTeams, previous._relegationToThisLevelTeams);
            Exchange(game, previous, previous._relegationToLowerLevelTeams, previous._promotionToThisLevelTeams);
            game.LeaguesChanged();
            foreach (var teamId in previous._teams.Take(row.teamCount).ToList())
            {
                next.SignUp(teamId);
            }
        }
        else
        {
            var initial = game._competition2TeamID[row.id];
            // Signs up from the back: with a teamCount of 10, initial[9] goes first and initial[0]
            // last, so the list needs at least teamCount entries.
            for (var i = row.teamCount - 1; i >= 0; i--)
            {
                next.SignUp(initial[i]);
            }
        }
        foreach (var teamId in next._teams)
        {
            PrepareTeam(game, next, teamId, row.level);
        }
        next.BuildRegularSchedule();
        next.BuildRelegationSchedule();
        next.SortStats();
        season.Add(next);
        TrimToLast(season);
        game.LeaguesChanged();
        // Slots of older builds kept the rows of every match.
        EMSeason.DropOtherClubsMatchPersons(game, season.Where(s => s != next).SelectMany(s => s._matches));
        return next;
    }

    /// <summary>Each outgoing team swaps with the incoming team of the same index; one without a partner stays.</summary>
    private static void Exchange(EMGame game, EMSeason previous, List<int> outgoing, List<int> incoming)
    {
        if (incoming.Count < outgoing.Count)
        {
            Utility.LogError("Season " + previous.EMSeasonId + " has " + outgoing.Count + " teams leaving but " + incoming.Count + " coming in.");
        }
        // Stops at the shorter list: with three leaving and two coming, two pairs swap and the
        // third team keeps its place.
        for (var i = 0; i < outgoing.Count && i < incoming.Count; i++)
        {
            var leaving = outgoing[i];
            var coming = incoming[i];
            if (game.gameType == EMGameType.MOBA)
            {
                SwapCamps(game, leaving, coming);
            }
            for (var k = 0; k < previous._teams.Count; k++)
            {
                // Overwriting the slot keeps the index: [1, 2, 3] with 2 replaced by 9 becomes [1,
                // 9, 3].
                if (previous._teams[k] == leaving)
                {
                    previous._teams[k] = coming;
                }
            }
        }
    }

    private static void SwapCamps(EMGame game, int leaving, int coming)
    {
        var leavingClub = game.GetTeam(leaving)?.GetClub();
        var comingClub = game.GetTeam(coming)?.GetClub();
        if (leavingClub == null || comingClub == null)
        {
            return;
        }
        var leavingRelation = leavingClub._relationData ??= new ClubRelation();
        var comingRelation = comingClub._relationData ??= new ClubRelation();
        // Holds the leaving club's relation as it was, since the first ExchangeCamp may change it
        // before the second reads it.
        var copy = Utility.Clone(leavingRelation)!;
        leavingRelation.ExchangeCamp(comingRelation);
        comingRelation.ExchangeCamp(copy);
    }

    private static void PrepareTeam(EMGame game, EMSeason next, int teamId, int level)
    {
        var team = game.GetTeam(teamId);
        if (team == null)
        {
            return;
        }
        if (game.IsPlayerTeam(teamId))
        {
            RecordPlayerSeason(game, next);
        }
        foreach (var memberId in team._data.members)
        {
            if (game._teamMember.TryGetValue(memberId, out var member))
            {
                // A separate array, so later writes into abilityNew leave the season's starting
                // values alone.
                member.abilityBase = (float[])member._data.abilityNew.Clone();
                member.leagueLevel = level;
            }
        }
        team._data.forceRetireLimit = SeasonForceRetireLimit;
        team._data.notBuyMember = 0;
    }

    private static void RecordPlayerSeason(EMGame game, EMSeason next)
    {
        // Covers the career's first season, which RecordSeasonFinance is not called for while the
        // flag is set; clearing it here lets later seasons be recorded there.
        if (game._firstSeason)
        {
            game._firstSeason = false;
            game.IdIndex++;
            var id = next.EMSeasonId;
            if (!game._recordSeasonID.ContainsKey(id))
            {
                game._recordSeasonID.Add(id, new SeasonFinance
                {
                    ThisSeasonId = id,
                    SeasonIndex = game.IdIndex,
                    OriginalCapital = game._finance.TotalMoney,
                });
            }
        }
        game._last3CompetionData.Add(next);
        TrimToLast(game._last3CompetionData);
    }

    private static void TrimToLast(List<EMSeason> seasons)
    {
        // Seasons are appended, so index 0 is the oldest; a fourth entry pushes it out.
        while (seasons.Count > KeptSeasons)
        {
            seasons.RemoveAt(0);
        }
    }
}
