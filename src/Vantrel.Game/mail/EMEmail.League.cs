namespace VantrelGame;

/// <summary>The league and facility mails, each kept by its title with the ids it concerns.</summary>
public partial class EMEmail
{
    private const int HomeRoom = 1;

    public void SendLeagueSeasonRoundEnd(EMSeason season, int round) =>
        Add("STRINGS.UI.EMAIL.LEAGUE.SEASONROUNDRESULT", season.EMSeasonId, round);

    public void SendLeagueSeasonEnd(EMSeason season) => Add("STRINGS.UI.EMAIL.LEAGUE.SEASONSUMMARIZE", season.EMSeasonId);

    public void SendLeagueSeasonEndTeam(string title, EmailData.SeasonEndTeamData data) =>
        Add(title, [data._seasonID, data._rank, data._promotion ? 1 : 0, data._relegation ? 1 : 0, data._totleGame, data._winGame, .. data._teamRank]);

    public void SendLeagueSeasonEndSponsorPrizes(int sponsorContractLevel, int sponsorContractID) =>
        Add("STRINGS.UI.EMAIL.LEAGUE.TEAMSUCCESS", sponsorContractLevel, sponsorContractID);

    /// <summary>The retired members' list; nothing is sent while nobody has retired.</summary>
    public void SendLeagueSeasonEndRetired()
    {
        var retired = GameManager.Instance!._gameData!._retiredMember.Keys.ToArray();
        if (retired.Length > 0)
        {
            Add("STRINGS.UI.EMAIL.PLAYER.RETIREDAFTERSEASON", retired);
        }
    }

    /// <summary>The monthly upkeep of the built rooms other than the home; nothing without such a room.</summary>
    public void SendMonthMaintenanceFee()
    {
        var rooms = GameManager.Instance!._gameData!._roomLevel.Where(r => r.Key != HomeRoom && r.Value > 0).Select(r => r.Key).ToArray();
        if (rooms.Length > 0)
        {
            Add("STRINGS.UI.EMAIL.FINANCE.MAINTENANCEFEEPERMONTH", rooms);
        }
    }

    public void SendFacilityBuildComplete(string title, List<int> idLevel) => Add(title, idLevel.ToArray());
}
