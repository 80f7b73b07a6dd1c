/*
 * Carries a league season through the ends of its phases: the final standings become direct moves
 * and play-off entrants, play-off results can add further swaps, and the closing steps send mails
 * and pass the event on to the teams. A move is only noted here, as a team id in one list of the
 * league being left and one of the league being joined. OnRegularEnd has to come before the
 * play-off results, which skip teams already noted, and both before OnSeaondEndTeam, which reads
 * the lists to choose the player's title, flags and sponsor prize.
 */
using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

public partial class EMSeason
{
    /// <summary>
    /// Levels count upwards: a season at this level notes no promotion out of it, and one at
    /// LowestLevel no relegation.
    /// </summary>
    private const int TopLevel = 4;
    private const int LowestLevel = 2;
    private const float PromotionExcitementChance = 0.2f;
    private const int PromotionExcitementDays = 7;

    public void OnRoundEnd(int round)
    {
        if (IsPlayerCompetition())
        {
            Game._emailManager.SendLeagueSeasonRoundEnd(this, round);
        }
    }

    /// <summary>Fixes the direct moves of both directions and the play-off entrants from the standings.</summary>
    public void OnRegularEnd()
    {
        var row = GetCompetitionConst();
        if (row.promotionGame == 1)
        {
            var higher = GetHighLevelCompetitionSeason();
            // Without a neighbouring league the error is logged and the loop still runs, so this
            // season's own lists are filled and only the other league's half is left out.
            if (higher == null)
            {
                Utility.LogError("cpHigher is null!");
            }
            foreach (var place in row.promotionTeam)
            {
                var teamId = TeamAtPlace(place);
                AddPromotionToHigherLevel(teamId);
                higher?.AddPromotionToThisLevel(teamId);
            }
            // Entrants are appended without the duplicate check that Record makes, so a second run
            // would list them twice.
            foreach (var place in row.promotionGameTeam)
            {
                (_promotionGameTeams ??= new List<int>()).Add(TeamAtPlace(place));
            }
        }
        if (row.relegationGame == 1)
        {
            var lower = GetLowLevelCompetitionSeason();
            if (lower == null)
            {
                Utility.LogError("cpLower is null!");
            }
            foreach (var place in row.relegationTeam)
            {
                var teamId = TeamAtPlace(place);
                AddRelegationToLowerLevel(teamId);
                lower?.AddRelegationToThisLevel(teamId);
            }
            foreach (var place in row.relegationGameTeam)
            {
                (_relegationGameTeams ??= new List<int>()).Add(TeamAtPlace(place));
            }
        }
    }

    public void OnPromotionEnd()
    {
    }

    public void OnRelegationEnd()
    {
    }

    public void OnSeasonEnd1()
    {
        if (IsPlayerCompetition())
        {
            Game._emailManager.SendLeagueSeasonEnd(this);
        }
    }

    /// <summary>The player's season result: the title by place, the record of the season, the sponsor prize and the mail.</summary>
    public void OnSeaondEndTeam()
    {
        var game = Game;
        if (game.GetPlayerTeam() is not { } team)
        {
            return;
        }
        // The rank counts from 0, so first place is 0; WinCup below gets it as a place from 1.
        var rank = team.GetCurrentLeagueRank();
        var data = new EmailData.SeasonEndTeamData { _seasonID = EMSeasonId, _rank = rank };
        var champion = false;
        // Must run before the sponsor check, since it sets the promotion flag in data and the
        // champion flag that the check reads.
        var title = SeasonEndTitle(team, rank, data, ref champion);
        var league = GetCompetition();
        if (rank <= 2 && league != null)
        {
            game._achivementManager.WinCup(league.Const.level, rank + 1);
        }
        foreach (var match in _matches)
        {
            // The index of the team's own score, with 1 - side as the opponent's. As side 2 with a
            // score of [1, 2], side is 1 and 2 > 1 counts as a win. A match without a result still
            // counts as a game, but not as a win.
            var side = match.Team1Id == team._data.id ? 0 : match.Team2Id == team._data.id ? 1 : -1;
            if (side < 0)
            {
                continue;
            }
            data._totleGame++;
            var score = match._result?.scroe;
            if (score != null && score[side] > score[1 - side])
            {
                data._winGame++;
            }
        }
        data._teamRank = _rankData.Take(3).Select(r => r.teamId).ToArray();
        var sponsor = game._sponsorManager;
        // A first place without promotion qualifies through champion, a promoted second place
        // through the flag in data.
        if ((data._promotion || champion) && HasPromotionBonus(sponsor))
        {
            game._emailManager.SendLeagueSeasonEndSponsorPrizes(sponsor._sponsorContractLevel, sponsor._sponsorContractId);
        }
        game._emailManager.SendLeagueSeasonEndTeam(title, data);
    }

    /// <summary>
    /// Reaches the teams of any league, whereas OnSeasonRegister stops unless this is the player's
    /// competition.
    /// </summary>
    public void OnSeasonEnd2()
    {
        foreach (var teamId in _teams)
        {
            Game.GetTeam(teamId)?.HandleEndOfSeason();
        }
    }

    public void OnSeasonEnd3()
    {
        if (IsPlayerCompetition())
        {
            Game._emailManager.SendLeagueSeasonEndRetired();
        }
    }

    public void OnSeasonRegister()
    {
        if (!IsPlayerCompetition())
        {
            return;
        }
        foreach (var teamId in _teams)
        {
            Game.GetTeam(teamId)?.HandleStartOfSeason();
        }
    }

    public void AddPromotionToHigherLevel(int teamId)
    {
        if (GetCompetitionConst().level != TopLevel)
        {
            Record(_promotionToHigherLevelTeams, teamId);
        }
    }

    public void AddPromotionToThisLevel(int teamId) => Record(_promotionToThisLevelTeams, teamId);

    public void AddRelegationToLowerLevel(int teamId)
    {
        if (GetCompetitionConst().level != LowestLevel)
        {
            Record(_relegationToLowerLevelTeams, teamId);
        }
    }

    public void AddRelegationToThisLevel(int teamId) => Record(_relegationToThisLevelTeams, teamId);

    /// <summary>
    /// The outcome of a finished play-off match of this (the higher) league: a challenger from the league below that
    /// beats a team of this league changes places with it. Each team moves at most once, so the incoming and outgoing
    /// lists stay paired however many entrants the play-off has.
    /// </summary>
    public void RecordRelegationGameResult(EMMatch match)
    {
        var lower = GetLowLevelCompetitionSeason();
        if (lower == null || match._result == null)
        {
            return;
        }
        var score = match._result.scroe;
        // In the Relegation phase these ids are looked up from both leagues' standings at each
        // read, so the standings must still be those the play-off was drawn from.
        var (winner, loser) = score[0] > score[1] ? (match.Team1Id, match.Team2Id) : (match.Team2Id, match.Team1Id);
        // Reads the membership of the season just played, so _teams must not have been changed
        // yet. A win by this league's own team moves nobody.
        var challengerWon = lower._teams.Contains(winner) && _teams.Contains(loser);
        if (!challengerWon || _promotionToThisLevelTeams.Contains(winner) || _relegationToLowerLevelTeams.Contains(loser))
        {
            return;
        }
        // One swap makes four entries: if 12 from below beats 7, then 12 joins this league and
        // leaves the lower one, while 7 does the reverse.
        AddPromotionToThisLevel(winner);
        AddRelegationToLowerLevel(loser);
        lower.AddPromotionToHigherLevel(winner);
        lower.AddRelegationToThisLevel(loser);
    }

    /// <summary>A club without a league sponsor contract has no level row and gets no prize.</summary>
    private static bool HasPromotionBonus(EMSponsorManager sponsor)
    {
        var cfg = CfgManager.Instance;
        // The level is checked first, so the contract is only looked up for a level that has a
        // row.
        return cfg.AllSponsors.SponsorContract.ContainsKey(sponsor._sponsorContractLevel)
            && cfg.GetSponsorContract(sponsor._sponsorContractLevel, sponsor._sponsorContractId) is { promotionBonus: >= 1 };
    }

    /// <summary>
    /// Configured places count from 1 and the standings from 0: place 1 reads _rankData[0].
    /// </summary>
    private int TeamAtPlace(int place) => _rankData[place - 1].teamId;

    private static void Record(List<int> list, int teamId)
    {
        if (list.Contains(teamId))
        {
            EngineLog.Warning("add same teamid.");
            return;
        }
        list.Add(teamId);
    }

    /// <summary>
    /// Returns the title's text key and fills the flags on the way. The first matching case wins,
    /// so in a league of four, rank 2 gets the third-place title although it is also n - 2. Call it
    /// once per season end, because a promoted first place also draws the members' excitement.
    /// </summary>
    private string SeasonEndTitle(EMTeam team, int rank, EmailData.SeasonEndTeamData data, ref bool champion)
    {
        var n = _teams.Count;
        var promoted = _promotionToHigherLevelTeams.Contains(team._data.id);
        var relegated = _relegationToLowerLevelTeams.Contains(team._data.id);
        if (rank == 0 && promoted)
        {
            data._promotion = true;
            ExcitePromotedMembers(team);
            return "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SEASONFIRST";
        }
        // A TopLevel winner lands here, as AddPromotionToHigherLevel notes nothing at that level.
        if (rank == 0)
        {
            champion = true;
            return "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_FIRSTFALID";
        }
        if (rank == 1)
        {
            data._promotion = promoted;
            return promoted ? "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SECONDPROMOTIONSUCCEED"
                : GetCompetitionConst().level == TopLevel ? "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SECONDNOPROMOTIONSUCCEED"
                : "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SECONDPROMOTIONFAILD";
        }
        if (rank == 2)
        {
            return "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SEASONTHIRD";
        }
        if (rank == n - 1)
        {
            data._relegation = relegated;
            return relegated ? "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SEASONLAST_RELEGATION" : "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SEASONLAST";
        }
        if (rank == n - 2)
        {
            data._relegation = relegated;
            return relegated ? "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SEASONBADLY_RELEGATION" : "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SEASONBADLY";
        }
        // With ten teams, rank 7 shares the title of an unrelegated rank 8, but its relegation
        // flag is left untouched.
        return rank == n - 3 ? "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SEASONBADLY" : "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_NORMAL";
    }

    private static void ExcitePromotedMembers(EMTeam team)
    {
        var random = GameManager.Instance!._random;
        foreach (var member in team.GetAllTeamMember())
        {
            // Drawn separately for each member, so part of the roster may stay unaffected.
            if (Utility.RandomValid(random, 0f, 1f, PromotionExcitementChance))
            {
                member.EmotionChange(EmotionType.Promotion, EmotionState.Excited, PromotionExcitementDays,
                    "STRINGS.CONFIG.EMOTION.EXCITED_LEAGUEPROMOTION");
            }
        }
    }
}
