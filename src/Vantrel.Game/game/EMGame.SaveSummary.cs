/*
 * Fills the save's summary from the live career, picking the league to show from those the player
 * club's teams play in.
 */
namespace VantrelGame;

/// <summary>What the save slot writes into its header: the game date and the career summary of the title screen.</summary>
public partial class EMGame : ISavedGame
{
    public DateTime CurrentGameDate => CurrentDate;

    public void FillSaveSummary(GameSaveData summary)
    {
        summary.tutorial = _tutorial;
        summary.fund = _finance.TotalMoney;
        // Without a club only the two values above are set.
        if (GetPlayerClub() is not { } club)
        {
            return;
        }
        summary.clubName = club._data.name;
        summary.nation = club._data.nation.ToString();
        summary.region = club._data.region;
        summary.clubIcon = club._data.figure;
        summary.clubLevel = club._data.level;
        summary.followers = club._data.Follower;
        // OfType drops nulls, so unresolved teams and teams without a league fall out. Of levels
        // 1, 3 and 2 the league at 3 is taken; on a tie the stable sort keeps the earlier team's.
        var league = club._data.teams.Select(GetTeam).OfType<EMTeam>().Select(t => t.GetCurrentLeague()).OfType<EMCompetition>()
            .OrderByDescending(c => c.Const.level).FirstOrDefault();
        summary.competitionName = league?.Const.name ?? string.Empty;
        summary.competitionIcon = league?.Const.icon ?? string.Empty;
    }
}
