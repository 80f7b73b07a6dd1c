/*
 * Moves the leagues and cups through a game day by two entry points that share the cup list.
 * SimCompetition advances the leagues and then runs the cup calendar, which renews the cups on the
 * year's first day, opens sign-up on a month's first day, and plays, starts and ends single cups.
 * SimCupKnockOut goes through the day's bracket matches separately, stops at the player's own
 * match and builds the next stage. Both skip ended matches, so a match settled by one is not
 * replayed by the other, and both fill a bracket match's sides from its feeders before playing it.
 */
namespace VantrelGame;

/// <summary>
/// The competition day: every league advances and the AI clubs of the player's leagues act; then the cup calendar
/// (the year's cups, the monthly sign-up, the day's cup matches, and each cup's start and end). The knock-out step
/// runs before the date moves and may stop the day on the player's bracket match.
/// </summary>
public partial class EMGame
{
    private const int WorldCupMorale = 10;
    /// <summary>
    /// Taken from the front of the team's member list, both for the morale of the world cup's AI
    /// teams and for the player's winner rewards.
    /// </summary>
    private const int RewardedMembers = 5;

    public bool SimCompetition()
    {
        foreach (var competition in _competition.Values)
        {
            competition.Continue(CurrentDate);
            var season = competition.GetCurrentSeason();
            if (season == null || !season.IsPlayerCompetition())
            {
                continue;
            }
            // The ids are copied first, so the loop does not depend on the season's list staying
            // unchanged while the clubs act.
            foreach (var teamId in season._teams.Where(id => !IsPlayerTeam(id)).ToList())
            {
                GetTeam(teamId)?.GetClub()?.Continue();
            }
        }
        if (GameManager.Instance!._simCup)
        {
            SimCupCalendar();
        }
        return true;
    }

    /// <summary>
    /// The day's bracket matches of every cup under way. The player's match is handed to the callback and ends the
    /// step; a bye of the player's team is resolved at once. On a stage's last day, once it is finished, the next stage is built.
    /// </summary>
    public void SimCupKnockOut(Action<EMMatch>? callback)
    {
        var today = CurrentDate;
        var playMatches = GameManager.Instance!._simPlayMatch;
        foreach (var cup in _cup.ToList())
        {
            if (!cup.isUnderWay(today) || !cup.inited)
            {
                continue;
            }
            var k = cup.GetPhaseIndex(today, out var createNextPhase);
            if (k < 0 || k >= cup.phases.Count)
            {
                continue;
            }
            var stage = cup.Const.phase[k];
            var groups = cup.phases[k]._group;
            // Group i is described by entry i of the stage's configuration, so the loop ends with
            // the shorter of the two.
            for (var i = 0; i < groups.Count && i < stage.Length; i++)
            {
                if (IsRoundRobin(cup.PhaseConst(stage[i]).type))
                {
                    continue;
                }
                foreach (var match in groups[i]._match.SelectMany(round => round).ToList())
                {
                    // FillBracketSides stands last because it writes to the match: it runs just
                    // for open bracket matches of today. The date test compares the day of the
                    // year and ignores the year itself.
                    if (match.IsEnd || IsRoundRobin(match._cupType) || match._date.DayOfYear != today.DayOfYear || !FillBracketSides(cup, match))
                    {
                        continue;
                    }
                    if (playMatches && IsPlayerMatch(match))
                    {
                        // A negative second side marks a bye. There is nothing to play, so the
                        // match is ended here and the callback is not called.
                        if (match._team2IdIndex < 0)
                        {
                            match.EndAIMatch();
                            continue;
                        }
                        callback?.Invoke(match);
                        // Leaves later matches, later cups and the building of the next stage
                        // undone. A further call picks them up by skipping ended matches, so the
                        // player's match must be ended first or it is handed over again.
                        return;
                    }
                    match.SimMatch();
                }
            }
            // The count test holds only while stage k is the last one built, which keeps the next
            // stage from being built twice. With k = 0 and one stage present, stage 1 is built,
            // teams before matches.
            if (createNextPhase && cup.PhaseFinished(k) && cup.phases.Count == k + 1)
            {
                cup.BuildTeams(k + 1);
                cup.BuildMatches(k + 1);
            }
        }
    }

    /// <summary>The player's unfinished match of the date: the league's first, else the first of a joined cup under way.</summary>
    public EMMatch? GetPlayerTeamMatch(DateTime date)
    {
        var league = GetPlayerTeam()?.GetTodayMatch(date);
        if (league != null && !league.IsEnd)
        {
            return league;
        }
        // A cup the player has not joined is passed over, and so is one not under way on the date.
        foreach (var cup in _cup.Where(c => c.playerJoin && c.isUnderWay(date)))
        {
            var match = cup.GetTodayMatches(date).FirstOrDefault(m => !m.IsEnd && (IsPlayerTeam(m.Team1Id) || IsPlayerTeam(m.Team2Id)));
            if (match != null)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>
    /// Splits cup play in two: round-robin matches have their sides from the start, while bracket
    /// matches wait for their feeders.
    /// </summary>
    private static bool IsRoundRobin(EMCupCompetitionType type) => type is EMCupCompetitionType.RoundRobinBO2 or EMCupCompetitionType.RoundRobin;

    /// <summary>Writes a bracket match's places from its ended feeding matches; false while a feeder is still open.</summary>
    private static bool FillBracketSides(EMCup cup, EMMatch match)
    {
        // The list holds the feeding match's id and then a flag that picks which side of it moves
        // on: [12, 0] asks SideOf for match 12 with false, [12, 1] with true. A missing flag
        // counts as false, and a null or empty list leaves the place as it is.
        if (match._team1CupIndex is { Count: > 0 } first)
        {
            var feeder = cup.GetMatchByID(first[0]);
            if (feeder == null || !feeder.IsEnd)
            {
                return false;
            }
            match._team1IdIndex = EMCup.SideOf(feeder, first.Count > 1 && first[1] != 0);
        }
        // The first side may already be written when this feeder turns out to be open; the next
        // call derives it again from the same ended match.
        if (match._team2CupIndex is { Count: > 0 } second)
        {
            var feeder = cup.GetMatchByID(second[0]);
            if (feeder == null || !feeder.IsEnd)
            {
                return false;
            }
            match._team2IdIndex = EMCup.SideOf(feeder, second.Count > 1 && second[1] != 0);
        }
        return true;
    }

    private void SimCupCalendar()
    {
        var today = CurrentDate;
        // Must come before the monthly step: 1 January is also a first of the month, and
        // OpenMonthCups looks its cups up in the new list.
        if (today.DayOfYear == 1)
        {
            _cup = EMCup.GenerateCup(GetPlayerTeam()?._data.game ?? gameType);
        }
        if (today.Day == 1)
        {
            OpenMonthCups(today);
        }
        var playMatches = GameManager.Instance!._simPlayMatch;
        foreach (var cup in _cup.ToList())
        {
            if (cup.isUnderWay(today) && cup.inited)
            {
                PlayCupDay(cup, today, playMatches);
            }
            // StartCup runs on the eve and EndCup on the day after: a cup lasting from the 10th to
            // the 20th is started on the 9th and ended on the 21st.
            if (cup.isFirstDay(today.AddDays(1)) && cup.inited)
            {
                StartCup(cup);
            }
            if (cup.isLastDay(today.AddDays(-1)) && cup.inited)
            {
                EndCup(cup);
            }
        }
    }

    private void OpenMonthCups(DateTime today)
    {
        var rows = CfgManager.Instance.GetCupsForMonth(today);
        var monthCups = new List<EMCup>();
        for (var r = rows.Count - 1; r >= 0; r--)
        {
            foreach (var cup in _cup.Where(c => c.cupID == rows[r].id))
            {
                // The configuration data is generated before the first stage's teams are built,
                // and both are done before clubs and player are offered the cup.
                cup.GenerateCfgData();
                cup.BuildTeams(0);
                if (cup.mustJoin)
                {
                    cup.playerJoin = true;
                }
                monthCups.Add(cup);
            }
        }
        foreach (var competition in _competition.Values)
        {
            var season = competition.GetCurrentSeason();
            if (season == null || !season.IsPlayerCompetition())
            {
                continue;
            }
            // Only AI clubs from the leagues the player takes part in are asked to join.
            foreach (var teamId in season._teams.Where(id => !IsPlayerTeam(id)).ToList())
            {
                GetTeam(teamId)?.GetClub()?.RandomToJoinCup(monthCups);
            }
        }
        if (monthCups.Count > 0)
        {
            _emailManager.SendCupSingup(monthCups);
        }
    }

    private void PlayCupDay(EMCup cup, DateTime today, bool playMatches)
    {
        foreach (var match in cup.GetTodayMatches(today).Where(m => IsRoundRobin(m._cupType)).ToList())
        {
            // The player's match stays open when matches are to be played by hand; otherwise it is
            // simulated like the others.
            if (!match.IsEnd && !(playMatches && IsPlayerMatch(match)))
            {
                match.SimMatch();
            }
        }
        var k = cup.GetPhaseIndex(today, out _);
        // The round-robin matches above have been played by this point; a bad index costs the cup
        // only its bracket matches of the day.
        if (k < 0 || k >= cup.phases.Count)
        {
            Utility.LogError("Cup phase index in out of range! Cup ID :" + cup.cupID + " phaseIndex : " + k);
            return;
        }
        var stage = cup.Const.phase[k];
        for (var i = 0; i < stage.Length && i < cup.phases[k]._group.Count; i++)
        {
            if (IsRoundRobin(cup.PhaseConst(stage[i]).type))
            {
                continue;
            }
            foreach (var match in cup.phases[k]._group[i]._match.SelectMany(round => round).ToList())
            {
                // A match whose feeder is still open is left unplayed here and can be taken up by
                // a later pass on the same day.
                if (match.IsEnd || IsRoundRobin(match._cupType) || match._date.DayOfYear != today.DayOfYear || !FillBracketSides(cup, match))
                {
                    continue;
                }
                if (!(playMatches && IsPlayerMatch(match)))
                {
                    match.SimMatch();
                }
            }
        }
    }

    private void StartCup(EMCup cup)
    {
        var type = cup.Const.type;
        if (type == EMCupType.WORLD)
        {
            // Reads the first stage's entries, so the teams must have been built; the player's own
            // team gets no morale from this.
            foreach (var entry in cup.phases[0]._group.SelectMany(g => g._team).Where(e => !IsPlayerTeam(e._teamId)))
            {
                foreach (var member in GetTeam(entry._teamId)?.GetAllTeamMember().Take(RewardedMembers) ?? Enumerable.Empty<EMTeamMember>())
                {
                    member.AddBaseMorale(WorldCupMorale, "");
                }
            }
        }
        // These two cup types are announced even when the player has not joined; the secretary's
        // mail goes out only for a joined cup.
        var bigCup = type is EMCupType.IC or EMCupType.WORLD;
        if (bigCup || cup.playerJoin)
        {
            _emailManager.SendBigCupStart(cup);
        }
        if (cup.playerJoin)
        {
            _emailManager.SendSecretaryCupStart(cup);
        }
    }

    private void EndCup(EMCup cup)
    {
        var bigCup = cup.Const.type is EMCupType.IC or EMCupType.WORLD;
        if (bigCup || cup.playerJoin)
        {
            _emailManager.SendBigCupEnd(cup);
        }
        if (!cup.playerJoin)
        {
            return;
        }
        _emailManager.SendCupPersonalEnd(cup);
        // Only first place earns the member rewards.
        if (cup.GetMyCupRank() == 1)
        {
            SendCupWinnerRewards(cup);
        }
    }

    private void SendCupWinnerRewards(EMCup cup)
    {
        var entries = new List<EmailData.PlayerExtraPotential>();
        foreach (var member in GetPlayerTeam()?.GetAllTeamMember().Take(RewardedMembers) ?? Enumerable.Empty<EMTeamMember>())
        {
            var row = CfgManager.Instance.GetPlayerExtraPotential(cup.Const.type, member.OverallStar, out var morale);
            var upgrade = member.upgradeData;
            // Upgrading is over once it has failed or the level has reached the number of claim
            // steps, for example level 3 with three steps.
            var exhausted = upgrade.state == MemberUpgradeState.Failed || upgrade.level >= member._data.upgradeClaim.Length;
            var entry = new EmailData.PlayerExtraPotential { cupID = cup.cupID, memberID = member._data.id };
            // Each entry carries either potential or morale. Potential needs a matching row, full
            // potential and no upgrade left; in all other cases the morale from the lookup is
            // used.
            if (row != null && member.PotentialIsFull && exhausted)
            {
                entry.addPotential = row.potentialAdd;
            }
            else
            {
                entry.morale = morale;
            }
            entries.Add(entry);
        }
        if (entries.Count > 0)
        {
            // Nothing is added to the members here; the rewards travel in the mail's entries.
            _emailManager.SendPlayerExtraPotential(entries);
        }
    }
}
