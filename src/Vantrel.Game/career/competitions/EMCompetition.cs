
namespace VantrelGame;

/// <summary>A league with its seasons, oldest first.</summary>
[Serializable]
public class EMCompetition
{
    public int competitionId;
    public List<EMSeason> seasons = new();

    public CFGCompetition Const => CfgManager.Instance.AllCompetitions.CfgEMSeason[competitionId];

    public EMSeason? LastSeason => seasons.Count == 0 ? null : seasons[^1];

    public EMSeason? GetCurrentSeason() => GetSeason(GameManager.Instance!._gameData!.CurrentDate);

    public EMSeason? GetSeason(DateTime date) =>
        seasons.FirstOrDefault(s => s.startDate <= date.Date && date.Date <= s.endDate);

    public void NewSeason(EMSeason season)
    {
        seasons.Add(season);
        var game = GameManager.Instance!._gameData!;
        foreach (var teamId in season.teams)
        {
            var team = game.GetTeam(teamId);
            if (team == null)
            {
                continue;
            }
            team._data.forceRetireLimit = 2;
            team._data.notBuyMember = 0;
            foreach (var member in team.GetAllTeamMember())
            {
                member.abilityBase = (float[])member._data.abilityNew.Clone();
                member.leagueLevel = Const.level;
            }
        }
    }
}
