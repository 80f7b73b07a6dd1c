/*
 * Builds the mails for a league round, a season's end and the sponsor contract, each as a payload
 * handed to Send, which dates and stores it. The round and season summaries prefer the season held
 * in the game data over the one passed in. Those two and the retired list need no answer, while
 * the team result and both sponsor mails do.
 */
namespace VantrelGame;

/// <summary>The league mails: round and season summaries, the player's season end, the sponsor prizes and the retired list.</summary>
public partial class EMEmail
{
    /// <summary>The round's standings and the player's longest winning streak; no streak yet shows none.</summary>
    public void SendLeagueSeasonRoundEnd(EMSeason season, int round)
    {
        var game = GameManager.Instance!._gameData!;
        var data = new EmailData.RoundResult { _seasonId = season.EMSeasonId, _round = round };
        // The date and streak are written only when a match comes back; otherwise the payload
        // keeps its initial values.
        if (game.GetPlayerTeam()?.GetLongestWinStreakMatch(out var streak) is { } match)
        {
            data._dateTime = match._date;
            data._strakaNum = streak;
        }
        var stored = game.GetSeason(season.EMSeasonId) ?? season;
        // Each rank entry is cloned, so the mail holds its own table entries instead of sharing
        // the season's objects.
        data._rankData = stored._rankData.Select(r => (EMSeason.RankData)r.Clone()).ToList();
        Send(EmailType.LeagueRoundResult, EmailCategory.Competition, EmailData.SecretarySender, "STRINGS.UI.EMAIL.LEAGUE.SEASONROUNDRESULT",
            "STRINGS.UI.EMAIL.LEAGUE.SEASONROUNDRESULTDESC", false, data);
    }

    public void SendLeagueSeasonEnd(EMSeason season)
    {
        var game = GameManager.Instance!._gameData!;
        var stored = game.GetSeason(season.EMSeasonId) ?? season;
        var data = new EmailData.SeasonResult { _seasonId = season.EMSeasonId };
        foreach (var id in stored._promotionToHigherLevelTeams)
        {
            // The rank is looked up as the mail is built, so this must run while the team's
            // current rank still belongs to the ended season. A team that can't be found gets 0.
            data._promotionRank[id] = game.GetTeam(id)?.GetCurrentLeagueRank() ?? 0;
        }
        foreach (var id in stored._relegationToLowerLevelTeams)
        {
            data._relegationRank[id] = game.GetTeam(id)?.GetCurrentLeagueRank() ?? 0;
        }
        Send(EmailType.LeagueSeasonResult, EmailCategory.Competition, EmailData.SecretarySender, "STRINGS.UI.EMAIL.LEAGUE.SEASONSUMMARIZE",
            "STRINGS.UI.EMAIL.LEAGUE.SEASONSUMMARIZEDESC", false, data);
    }

    public void SendLeagueSeasonEndTeam(string title, EmailData.SeasonEndTeamData data) =>
        Send(EmailType.LeagueSeasonResultTeam, EmailCategory.Team, EmailData.SecretarySender, title, "", true, data);

    public void SendLeagueSeasonEndSponsorPrizes(int sponsorContractLevel, int sponsorContractID) =>
        Send(EmailType.LeagueSeasonEndSponsorPrize, EmailCategory.Sponsor, EmailData.SecretarySender, "STRINGS.UI.EMAIL.LEAGUE.TEAMSUCCESS", "", true,
            new EmailData.SeasonEndTeamData { _sponsorContractLevel = sponsorContractLevel, _sponsorContractID = sponsorContractID });

    /// <summary>The next season's money of the running league contract; [1, 1] while none runs.</summary>
    public void SendLeagueSponsorMoney()
    {
        var sponsor = GameManager.Instance!._gameData!._sponsorManager;
        // The level alone decides whether a contract runs, and the id comes first in the pair: id
        // 4 at level 2 gives [4, 2].
        int[] ids = sponsor._sponsorContractLevel == 0 ? [1, 1] : [sponsor._sponsorContractId, sponsor._sponsorContractLevel];
        Send(EmailType.LeagueSeasonEndSponsor, EmailCategory.Sponsor, "", "STRINGS.UI.EMAIL.LEAGUE.LEAGUESPONSORNEXTSEASON",
            "STRINGS.UI.EMAIL.LEAGUE.LEAGUESPONSORNEXTSEASONCONTENT", true, Ids(ids));
    }

    /// <summary>The retired members' list; nothing is sent while nobody has retired.</summary>
    public void SendLeagueSeasonEndRetired()
    {
        // The keys are copied into an array, so later retirements don't alter a mail already sent.
        var retired = GameManager.Instance!._gameData!._retiredMember.Keys.ToArray();
        if (retired.Length > 0)
        {
            Send(EmailType.LeagueSeasonEndRetiredList, EmailCategory.Team, EmailData.SecretarySender, "STRINGS.UI.EMAIL.PLAYER.RETIREDAFTERSEASON",
                "STRINGS.UI.EMAIL.PLAYER.RETIREDAFTERSEASONDESC", false, Ids(retired));
        }
    }
}
