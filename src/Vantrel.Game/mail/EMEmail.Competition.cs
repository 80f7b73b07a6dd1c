/*
 * Gathers the facts of a match or cup at the moment of sending and stores them in the mail's
 * payload. Money and cup points are only calculated here; they are booked when the mail is
 * confirmed, in Apply, which matches on mail type and payload class. The senders therefore have to
 * run while the match result, cup rank and sponsor bonuses they read are in place. Apart from the
 * payload, a mail may carry text arguments such as the score or the cup's name.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>The match and cup mails.</summary>
public partial class EMEmail
{
    public void SendMonthClubRemind()
    {
    }

    public void SendTutorialSkill()
    {
    }

    public void SendTutorialSearch()
    {
    }

    /// <summary>The pre-match analysis; a play-off names promotion or relegation and the opponent's current season.</summary>
    public void SendPreMatch(EMMatch match)
    {
        var game = GameManager.Instance!._gameData!;
        var data = new EmailData.PreGameData { _seasonID = match._seasonId };
        var title = "STRINGS.UI.EMAIL.PREGAME.PREGAME";
        var player = game.GetPlayerTeam();
        // Takes the side that is not the player's; without a player team it falls back to Team1Id.
        data._nextTeamID = player != null && match.Team1Id == player._data.id ? match.Team2Id : match.Team1Id;
        if (match._phase == CompetitionPhase.Relegation && game.GetSeason(match._seasonId) is { } season && player?.GetCurrentLeague() is { } league)
        {
            var level = season.GetCompetitionConst().level;
            var own = league.Const.level;
            // The play-off's level is compared with the player's league: from level 1, a play-off
            // at level 2 is for promotion and one at level 1 is against relegation. Any other gap
            // keeps the plain title and sets neither flag.
            if (level == own + 1)
            {
                title = "STRINGS.UI.EMAIL.PREGAME.PROMOTION";
                data._isPromotion = true;
            }
            else if (level == own)
            {
                title = "STRINGS.UI.EMAIL.PREGAME.RELEGATION";
                data._isRelegation = true;
            }
            // The opponent's own season replaces the match's season only for a recognised
            // play-off, and only when the opponent has a current league season; otherwise the
            // match's season stays.
            if ((data._isPromotion || data._isRelegation) && game.GetTeam(data._nextTeamID)?.GetCurrentLeague()?.GetCurrentSeason() is { } other)
            {
                data._seasonID = other.EMSeasonId;
            }
        }
        Send(EmailType.MatchPreAnalyze, EmailCategory.Competition, EmailData.SecretarySender, title, "", true, data);
    }

    /// <summary>The player's match result with the match bonuses of a win and the starting five.</summary>
    public void SendMatchResult(EMMatch match, EMSeason? season)
    {
        var game = GameManager.Instance!._gameData!;
        // A missing result reads as 0-0, which does not count as a win and so brings no bonus
        // lines.
        var score = match.result?.scroe ?? new int[2];
        var won = score[0] > score[1];
        // The season decides first: a match with one gets the competition text even if it is a cup
        // match, and only matches without one are split into cup and friendly.
        var content = season != null ? "STRINGS.UI.EMAIL.COMPETITIONRESULTCONTENT"
            : match._isCup ? "word.cupmatchfinished" : "STRINGS.UI.EMAIL.GAMEEND.FRIENDLYMATCHCONTENT";
        var title = won ? "STRINGS.UI.EMAIL.GAMEEND.GAMERESULTWIN" : "STRINGS.UI.EMAIL.GAMEEND.GAMERESULTDEFEATED";
        var team = game.GetPlayerTeam();
        var data = new EmailData.MatchResultData
        {
            _gameResult = new EmailData.GameResult { _match = match.Clone(), _rank = team?.GetCurrentLeagueRank() ?? 0 },
        };
        if (team != null)
        {
            if (won)
            {
                // Bonuses go only to members listed in the result's first team, found by id; a set
                // keeps a repeated id from mattering.
                var played = (match.result?.team1 ?? Array.Empty<EMMatch.DMatchResultPerson>()).Select(p => p.teamMemberId).ToHashSet();
                foreach (var member in team.GetAllTeamMember().Where(m => played.Contains(m._data.id)))
                {
                    if (member.CurrentContract is { } contract)
                    {
                        // The bonus is stored negated as a cost, so a matchBonus of 500 becomes a
                        // line of -500. Members without a current contract get no line.
                        data._bonus.Add(new TransactionItem(member._data.nickName, -contract.matchBonus));
                    }
                }
            }
            // Uses the first five ids in the team's member order, not the players of this match,
            // and fewer when the team is smaller.
            data._members = team._data.members.Take(5).ToList();
        }
        var scoreText = score[0].ToString(CultureInfo.InvariantCulture) + "-" + score[1].ToString(CultureInfo.InvariantCulture);
        Send(EmailType.MatchResult, EmailCategory.Competition, EmailData.SecretarySender, title, content, true, data,
            scoreText, match.Club2?._data.name ?? "");
    }

    /// <summary>
    /// The cup ids are what the player can choose from; on confirmation they go to ConfirmSignUp
    /// together with the ids picked.
    /// </summary>
    public void SendCupSingup(List<EMCup> cups) =>
        Send(EmailType.CupRegister, EmailCategory.Competition, EmailData.SecretarySender, "STRINGS.UI.EMAIL.CUPSIGNUP.SIGNUP", "", true,
            Ids(cups.Select(c => c.cupID).ToArray()));

    public void SendBigCupStart(EMCup cup) =>
        Send(EmailType.CupOfficialBegin, EmailCategory.Competition, "", "STRINGS.UI.EMAIL.CUPSIGNUP.ISABOUTTOBEGIN", "", true,
            EmailData.CupAnnouncement.Of(cup, atEnd: false), cup.Const.name);

    public void SendBigCupEnd(EMCup cup) =>
        Send(EmailType.CupOfficialEnd, EmailCategory.Competition, "", "STRINGS.UI.EMAIL.CUPSIGNUP.CUPISEND", "", true,
            EmailData.CupAnnouncement.Of(cup, atEnd: true), cup.Const.name);

    /// <summary>
    /// Unlike the official start mail, this one comes from the secretary and passes false where the
    /// other passes true.
    /// </summary>
    public void SendSecretaryCupStart(EMCup cup) =>
        Send(EmailType.CupSecretaryBegin, EmailCategory.Competition, EmailData.SecretaryKey, "STRINGS.UI.EMAIL.CUPSTARTSECRETARY.CUPISSTARTPERSONAL", "",
            false, EmailData.CupAnnouncement.Of(cup, atEnd: false), cup.Const.name);

    /// <summary>The player's end of a cup: the prize of the place, the cup sponsors' prizes and the place's cup points.</summary>
    public void SendCupPersonalEnd(EMCup cup)
    {
        var game = GameManager.Instance!._gameData!;
        // One rank feeds both the prize and the cup points, so the two cannot disagree about the
        // place.
        var rank = cup.GetMyCupRank();
        var data = new EmailData.CupPersonalEnd
        {
            CupID = cup.cupID,
            seed = game.CurrentDate.DayOfYear % 1000,
            CupPrize = EMSponsorManager.CalculatePirze(cup, cup.Const, rank),
            CupPoints = CfgManager.Instance.GetCupScore(cup.Const.type, rank),
        };
        // Both lists grow in step, so the prize at an index belongs to the sponsor at the same
        // index. Confirming books the sum of the prizes as one sponsoring income, or none when the
        // list is empty.
        foreach (var (sponsor, prize) in game._sponsorManager._bonusCupSponsor)
        {
            data.SponsorID.Add(sponsor);
            data.SponsorPrize.Add(prize);
        }
        Send(EmailType.CupSecretaryEnd, EmailCategory.Competition, EmailData.SecretaryKey, "STRINGS.UI.EMAIL.CUPEND.CUPISENDPERSONAL", "", true, data,
            cup.Const.name);
    }

    /// <summary>
    /// The entries are only carried here; ExtraPotentialReward.Apply grants them when the mail is
    /// confirmed, which ConfirmInformative also does when the days go on.
    /// </summary>
    public void SendPlayerExtraPotential(List<EmailData.PlayerExtraPotential> entries) =>
        Send(EmailType.PlayerExtraPotential, EmailCategory.Player, EmailData.SecretaryKey, "STRINGS.EMAIL.PLAYER_EXTRA_POTENTIAL.TITLE",
            "STRINGS.EMAIL.PLAYER_EXTRA_POTENTIAL.CONTENT", true, new EmailData.ExtraPotentialList { _entries = entries });
}
