/*
 * Turns a decided match result into lasting changes on teams, members and tables. RunAftermath
 * drives the fixed order: team counts, revenue, fans, morale, then EnterTables, which branches to
 * cup, league or friendly. The steps share one DMatchResult and write revenue, fan changes and
 * emotions into it, so the mail sent from the last step goes out after those values are set. Fan
 * amounts are drawn from GlobalRandom, while morale, emotion and facility chances come from the
 * game's own generator, so the order of draws is part of the outcome.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>
/// The aftermath of a decided series: both teams count it, the player's team earns its revenue and bonuses, fans
/// move, the player's members gain or lose morale and emotion, the competition's tables take the result and the
/// player gets the result mail. An empty side (a bye) is skipped wherever its team would be read.
/// </summary>
public partial class EMMatch
{
    /// <summary>
    /// Share of a gain still granted once a member has reached its band's maxFans: a gain of 250
    /// adds 25.
    /// </summary>
    private const float MaxTeamFansShare = 0.1f;
    /// <summary>
    /// Threshold of the 0 to 1 draw that can bring a Low winner or an Excited loser back to Calm.
    /// </summary>
    private const float CalmChance = 0.8f;
    private const float SwingChance = 0.05f;
    /// <summary>
    /// Handed to EmotionChange for a swing to Excited or Low; the return to Calm passes 0 instead.
    /// </summary>
    private const int SwingDays = 3;

    /// <summary>Every listed member's current contract counts one more match bonus.</summary>
    public void CalculateBonus(IEnumerable<int> memberIds)
    {
        foreach (var id in memberIds)
        {
            // Unknown ids and members without a current contract both fail this pattern and are
            // passed over.
            if (Game._teamMember.GetValueOrDefault(id)?.CurrentContract is { } contract)
            {
                contract.bonusCount += 1;
            }
        }
    }

    private void RunAftermath()
    {
        // Needs _result set, with a score for each side. At 1:1 both comparisons below are false,
        // so each team is told it did not win, while MoveFans, given just side 1's flag, treats
        // side 2 as the winner.
        var result = _result!;
        var s1 = result.scroe[0];
        var s2 = result.scroe[1];
        var team1 = Team1;
        var team2 = Team2;
        team1?.EndMatch(this, s1 > s2);
        team2?.EndMatch(this, s2 > s1);
        var f1 = result.GetFinalTeam1Player();
        var f2 = result.GetFinalTeam2Player();
        BookRevenue(result, team1, s1 > s2);
        BookRevenue(result, team2, s2 > s1);
        MoveFans(f1, f2, team1, team2, s1 > s2);
        if (team1 != null && Game.IsPlayerTeam(team1._data.id))
        {
            MoveMorale(f1, s1 > s2);
        }
        else if (team2 != null && Game.IsPlayerTeam(team2._data.id))
        {
            MoveMorale(f2, s2 > s1);
        }
        // Runs last because the result mail is sent from inside it, after revenue, fans and
        // emotions have been written to the result.
        EnterTables(result);
    }

    /// <summary>
    /// Season ids below 2 mark a match outside the league; unless it is a cup match, EnterTables
    /// handles it as a friendly.
    /// </summary>
    private bool IsLeagueMatch => _seasonId >= 2 && !_isCup;

    private void BookRevenue(DMatchResult result, EMTeam? team, bool won)
    {
        if (team == null || !Game.IsPlayerTeam(team._data.id))
        {
            return;
        }
        // Cups, friendlies and leagues whose competition is not found use the level 0 revenue; a
        // missing revenue row pays 0.
        var level = IsLeagueMatch ? Game.GetCompetition(CompetitionId)?.Const.level ?? 0 : 0;
        var revenue = CfgManager.Instance.GetMatchRevenue(level);
        if (won)
        {
            result.matchRevenue = revenue?.revenueWin ?? 0;
            if (IsLeagueMatch)
            {
                // The bonus goes to the whole member list of the team, not just to those who
                // played, and is limited to league wins.
                CalculateBonus(team._data.members);
                Game._achivementManager.GameWin();
            }
        }
        else
        {
            result.matchRevenue = revenue?.revenueLose ?? 0;
            if (IsLeagueMatch)
            {
                Game._achivementManager.GameLose();
            }
        }
    }

    private static void MoveFans(DMatchResultPerson[] f1, DMatchResultPerson[] f2, EMTeam? team1, EMTeam? team2, bool side1Won)
    {
        // Pairs persons with their team so that the two blocks below need no side checks; a null
        // team on either side is a bye and skips its block.
        var (winners, winnerTeam, losers, loserTeam) = side1Won ? (f1, team1, f2, team2) : (f2, team2, f1, team1);
        // The media factor of a fans gain is the same for every person of the match: it is read once, when first needed.
        var followAdd = float.NaN;
        if (winnerTeam != null)
        {
            var (row, band) = FansRow(winnerTeam);
            if (row != null)
            {
                var playerSide = Game.IsPlayerTeam(winnerTeam._data.id);
                foreach (var person in winners)
                {
                    GainFans(person, row, band, playerSide, ref followAdd);
                }
            }
        }
        if (loserTeam != null)
        {
            var (row, band) = FansRow(loserTeam);
            if (row != null)
            {
                foreach (var person in losers)
                {
                    LoseFans(person, row, band, ref followAdd);
                }
            }
        }
    }

    /// <summary>The fans row of the team's league level and its rank band, kept within the row when the table is shorter than the bands.</summary>
    private static (CFGFansAdd? Row, int Band) FansRow(EMTeam team)
    {
        var league = team.GetCurrentLeague();
        var row = CfgManager.Instance.AllFansData._cfgFansAdd.GetValueOrDefault(league?.Const.level ?? 0);
        if (row == null || row.addFans.Length == 0)
        {
            return (null, 0);
        }
        var bands = row.addFans.Length;
        // Whole-number division, at least 1 so that the division below is valid. With 10 teams and
        // 4 bands each band spans 2 ranks: rank 5 falls in band 2, and rank 9 gives 4, which is
        // clamped to the last band, 3.
        var perBand = Math.Max(1, (league?.Const.teamCount ?? 0) / bands);
        // The rank in the league already found: looking the league up again walks every competition once more.
        var rank = league?.GetCurrentSeason() is { } season ? RankOf(season.rankData, team._data.id) : 0;
        return (row, Math.Clamp(rank / perBand, 0, bands - 1));
    }

    /// <summary>The team's rank in the table, 0 when it has no row; read for both sides of every match.</summary>
    private static int RankOf(List<EMSeason.RankData> table, int teamId)
    {
        foreach (var row in table)
        {
            if (row.teamId == teamId)
            {
                return row.rank;
            }
        }
        return 0;
    }

    private static void GainFans(DMatchResultPerson person, CFGFansAdd row, int band, bool playerSide, ref float followAdd)
    {
        var member = Game._teamMember.GetValueOrDefault(person.teamMemberId);
        if (member == null)
        {
            return;
        }
        // On the player's side the range depends on the person's own rating rank; other teams
        // share one range. The product below is cut to a whole number.
        var range = playerSide ? row.GetAddFansByRatingRank(person.ratingRank) : row.addFansRange;
        var gain = (int)(GlobalRandom.Range(range[0], range[1]) * row.addFans[band]);
        // The facility bonus is tested just for members below the cap, so a member at the cap
        // consumes no draw for it.
        if (member._data.fans < row.maxFans[band])
        {
            var bonus = Game.GetRoomFuncValue(EMRoomAddType.FansChangeAdd);
            if (bonus != null && FacilityChance(bonus.chance))
            {
                // The bonus value is a fraction on top of the gain: 0.5 on a gain of 100 makes
                // 150, and the tally records the extra 50.
                var boosted = (int)((bonus.value + 1) * gain);
                Game._roomBonusTally.Add(EMRoomAddType.FansChangeAdd, boosted - gain);
                gain = boosted;
                EngineLog.Debug("Facility fans bonus for member " + member._data.id);
            }
            AddFans(person, person.AddFans + gain, ref followAdd);
        }
        else
        {
            AddFans(person, person.AddFans + (int)(gain * MaxTeamFansShare), ref followAdd);
        }
    }

    private static void AddFans(DMatchResultPerson person, int value, ref float followAdd)
    {
        // NaN stands for "not read yet" and needs IsNaN, since NaN equals nothing, itself
        // included. The ref parameter carries the value read to the remaining persons; amounts of
        // zero or less do not trigger the read.
        if (value > 0 && float.IsNaN(followAdd))
        {
            followAdd = DMatchResultPerson.FollowAdd();
        }
        person.SetAddFans(value, followAdd);
    }

    /// <summary>A member never loses more fans than it has, and a loss carries no media-impression bonus.</summary>
    private static void LoseFans(DMatchResultPerson person, CFGFansAdd row, int band, ref float followAdd)
    {
        var member = Game._teamMember.GetValueOrDefault(person.teamMemberId);
        if (member == null)
        {
            return;
        }
        var loss = (int)(GlobalRandom.Range(row.reduceFansRange[0], row.reduceFansRange[1]) * row.addFans[band]);
        // Works in two writes: the loss is first stored as a positive amount and read back through
        // AddFans, then stored negated and limited to the fans the member has. With 30 read back
        // and 20 fans owned, -20 is stored. The media share is cleared after both writes, so keep
        // that order.
        AddFans(person, person.AddFans + loss, ref followAdd);
        var lost = person.AddFans;
        AddFans(person, member._data.fans >= lost ? -lost : -member._data.fans, ref followAdd);
        person.addFans_MediaImpression = 0;
    }

    private static void MoveMorale(DMatchResultPerson[] side, bool won)
    {
        // The game's own generator is drawn per member in a fixed order: morale amount and
        // facility chance on a win, the Calm chance if it applies, then the swing. Adding or
        // moving a draw changes every later result of a seeded career.
        var random = GameManager.Instance!._random;
        foreach (var person in side)
        {
            var member = Game._teamMember.GetValueOrDefault(person.teamMemberId);
            if (member == null)
            {
                continue;
            }
            if (!won)
            {
                // A loss costs one morale for rating ranks above 2; ranks up to 2 are spared.
                if (person.ratingRank > 2)
                {
                    member.AddBaseMoraleForMatch(-1, "STRINGS.CONFIG.MORALE.LOSTMATCH");
                }
            }
            else
            {
                var value = Utility.Random(random, 1f, 1.5f);
                var bonus = Game.GetRoomFuncValue(EMRoomAddType.WinMoralChanceAdd);
                if (bonus != null && FacilityChance(bonus.chance))
                {
                    value += bonus.value;
                    Game._roomBonusTally.Add(EMRoomAddType.WinMoralChanceAdd, bonus.value);
                    EngineLog.Debug("Facility morale bonus for member " + member._data.id);
                }
                member.AddBaseMoraleForMatch(value, "STRINGS.CONFIG.MORALE.WONMATCH");
            }
            // Must be recorded before the changes below, or the emotion held before the match is
            // lost.
            person.originalEmotion = member.emotion.ToString();
            if ((won && member.emotion == EmotionState.Low) || (!won && member.emotion == EmotionState.Excited))
            {
                // The draw comes first, so EmotionChange runs just when it succeeds. The emotion
                // is then checked again, and addEmotion is set when the member really ended up
                // Calm.
                if (Utility.RandomValid(random, 0f, 1f, CalmChance)
                    && member.EmotionChange(EmotionType.Match, EmotionState.Calm, 0, "")
                    && member.emotion == EmotionState.Calm)
                {
                    person.addEmotion = nameof(EmotionState.Calm);
                }
            }
            // Independent of the calming above: a Low winner can turn Calm and then Excited in the
            // same match, and addEmotion then keeps the later state.
            if (Utility.RandomValid(random, 0f, 1f, SwingChance))
            {
                var (state, cause) = won
                    ? (EmotionState.Excited, "STRINGS.CONFIG.EMOTION.EXCITED_WINMATCH")
                    : (EmotionState.Low, "STRINGS.CONFIG.EMOTION.EXCITED_LOSEMATCH");
                if (member.EmotionChange(EmotionType.Match, state, SwingDays, cause) && member.emotion == state)
                {
                    person.addEmotion = state.ToString();
                }
            }
        }
    }

    /// <summary>Facility bonuses are tested with the shared generator, so that a seeded career repeats.</summary>
    private static bool FacilityChance(float chance) => Utility.RandomValid(GameManager.Instance!._random, 0f, 1f, chance);

    private void EnterTables(DMatchResult result)
    {
        // The cup flag is tested before the season id, so a cup match does not reach the league
        // tables whatever its _seasonId holds.
        if (_isCup)
        {
            EnterCup(result);
        }
        else if (_seasonId >= 2)
        {
            EnterLeague(result);
        }
        else if (Game.IsPlayerMatch(this))
        {
            Game._emailManager.SendMatchResult(this, null);
            // A friendly is a meeting too: the previews' past meetings list it.
            Game.GetPlayerTeam()?.AddPastRecordMatch(this);
        }
    }

    private void EnterCup(DMatchResult result)
    {
        var cup = EMCup.GetCup(_cupID);
        // For a cup match _group is the index of the stage and _round the index of the group
        // within that stage, not a round number.
        if (cup == null || _group >= cup.phases.Count || _round >= cup.phases[_group]._group.Count)
        {
            Utility.LogError("Cup match " + _matchId + " of cup " + _cupID + " has no group.");
            return;
        }
        var group = cup.phases[_group]._group[_round];
        var row1 = group._team.FirstOrDefault(t => t._teamId == _team1Id);
        // A bye has no positive second id, so row2 stays null and the calls on it are skipped.
        var row2 = _team2Id > 0 ? group._team.FirstOrDefault(t => t._teamId == _team2Id) : null;
        row1?.CountGame(result.team1.Sum(p => p.rating));
        row2?.CountGame(result.team2.Sum(p => p.rating));
        var s1 = result.scroe[0];
        var s2 = result.scroe[1];
        switch (_cupType)
        {
            // Knockout scores are assigned, not added: with _cupParam 3 the winner's entry gets 4
            // and the loser's 3. Equal scores go to side 2, the same rule as EMCup.SideOf, which
            // picks the sides of later matches.
            case EMCupCompetitionType.KnockOut or EMCupCompetitionType.DET or EMCupCompetitionType.TIDET:
                var side1Won = s1 > s2;
                SetScore(side1Won ? row1 : row2, _cupParam + 1);
                SetScore(side1Won ? row2 : row1, _cupParam);
                if (side1Won)
                {
                    Game.SimCupKnockOut(null);
                }
                break;
            // Games won serve as the points and draws exist: 2:0 passes 2 and 0, while 1:1 passes
            // 1 to each side with the draw flag.
            case EMCupCompetitionType.RoundRobinBO2:
                row1?.AddResult(s1, s1 > s2, s1 == s2, s1 < s2);
                row2?.AddResult(s2, s2 > s1, s1 == s2, s2 < s1);
                break;
            // The margin does not matter here: 2:0 and 2:1 both pass 1 for the winner and 0 for
            // the loser, with no draw.
            case EMCupCompetitionType.RoundRobin:
                var first = s1 > s2;
                row1?.AddResult(first ? 1 : 0, first, false, !first);
                row2?.AddResult(first ? 0 : 1, !first, false, first);
                break;
        }
        // Called after the entries have taken the result, so the cup's finish check sees this
        // match counted.
        cup.CupFinish(_date);
        if (Game.IsPlayerMatch(this))
        {
            Game._emailManager.SendMatchResult(this, null);
        }
    }

    private static void SetScore(EMCup.EMCupPhaseTeam? row, int score)
    {
        if (row != null)
        {
            row._score = score;
        }
    }

    private void EnterLeague(DMatchResult result)
    {
        var season = Game.GetSeason(_seasonId);
        if (season == null)
        {
            return;
        }
        // Other phases change nothing here. A relegation match is left to the season and adds no
        // member stats or past meeting.
        if (_phase == CompetitionPhase.Regular)
        {
            EnterRegular(season, result);
        }
        else if (_phase == CompetitionPhase.Relegation)
        {
            season.RecordRelegationGameResult(this);
            if (Game.IsPlayerMatch(this))
            {
                Game._emailManager.SendMatchResult(this, null);
            }
        }
    }

    private void EnterRegular(EMSeason season, DMatchResult result)
    {
        var s1 = result.scroe[0];
        var s2 = result.scroe[1];
        // Every id and team read once: each reading of an id asks whether it is the player's team.
        var id1 = Team1Id;
        var id2 = Team2Id;
        var team1 = Team1;
        var team2 = Team2;
        var row1 = season.GetTeamRankData(id1);
        var row2 = season.GetTeamRankData(id2);
        var stats1 = season._teamStatsData.GetValueOrDefault(id1);
        var stats2 = season._teamStatsData.GetValueOrDefault(id2);
        CountTeamGame(stats1, s1 > s2);
        CountTeamGame(stats2, s2 > s1);
        // Win, draw and loss move in pairs, so if either side lacks a row neither is changed; the
        // team stats above are counted regardless.
        if (row1 != null && row2 != null)
        {
            if (s1 > s2)
            {
                row1.win += 1;
                row2.lose += 1;
            }
            else if (s1 == s2)
            {
                row1.draw += 1;
                row2.draw += 1;
            }
            else
            {
                row1.lose += 1;
                row2.win += 1;
            }
        }
        // Room for the starters of both sides. The second call writes into the slice after the
        // first side's ids: if side 1 counted 4, side 2 starts at index 4, leaving no gap in the
        // range passed to the sort.
        Span<int> counted = stackalloc int[2 * Starters];
        var count = CountMemberStats(season, team1, result.team1, counted);
        count += CountMemberStats(season, team2, result.team2, counted[count..]);
        season.SortStatsAfterMatch(counted[..count], [id1, id2]);
        var player = Game.IsPlayerTeam(id1) ? team1 : Game.IsPlayerTeam(id2) ? team2 : null;
        if (player != null)
        {
            Game._emailManager.SendMatchResult(this, season);
            player.AddPastRecordMatch(this);
        }
    }

    private static void CountTeamGame(EMSeason.TeamStatsData? stats, bool won)
    {
        if (stats == null)
        {
            return;
        }
        // A drawn match raises the total but not the wins.
        stats.totalGame += 1;
        stats.winGame += won ? 1 : 0;
    }

    /// <summary>
    /// The starters' kills, deaths and assists of every game of the series; one game more for each. The ids of the
    /// members counted go into <paramref name="counted"/>; their number is returned.
    /// </summary>
    private static int CountMemberStats(EMSeason season, EMTeam? team, DMatchResultPerson[] persons, Span<int> counted)
    {
        if (team == null)
        {
            return 0;
        }
        var count = 0;
        var members = team._data.members;
        // The starters are the first entries of the team's member list as it stands now, so the
        // list's order decides who is counted.
        for (var i = 0; i < members.Count && i < Starters; i++)
        {
            var memberId = members[i];
            if (!season._teamMemberStatsData.TryGetValue(memberId, out var stats))
            {
                // A member without a stats row takes no place in the buffer, so the returned count
                // can be below the number of starters.
                continue;
            }
            foreach (var person in persons)
            {
                if (person.teamMemberId == memberId)
                {
                    stats.kills += person.kill;
                    stats.assists += person.assist;
                    stats.deads += person.dead;
                }
            }
            // Raised once per series, outside the loop over persons, so a starter with no entry in
            // the result still gets the game.
            stats._totalGame += 1;
            counted[count++] = memberId;
        }
        return count;
    }
}
