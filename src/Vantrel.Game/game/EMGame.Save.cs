/*
 * Copies the running career's headline values into the save summary, stopping early when the
 * player has no club.
 */
namespace VantrelGame;

/// <summary>What the save slot reads of the running career.</summary>
public partial class EMGame : ISavedGame
{
    public DateTime CurrentGameDate => CurrentDate;

    public void FillSaveSummary(GameSaveData summary)
    {
        var club = GetPlayerClub();
        summary.tutorial = _tutorial;
        summary.fund = _finance.TotalMoney;
        // Tutorial flag and fund are already written by now; the club and league fields keep
        // whatever the summary held.
        if (club == null)
        {
            return;
        }
        summary.clubName = club._data.name;
        summary.nation = club._data.nation.ToString();
        summary.region = club._data.region;
        summary.clubIcon = club._data.figure;
        summary.clubLevel = club._data.level;
        summary.followers = club._data.Follower;
        // A missing team or league gives null here, which becomes empty texts below.
        var league = club.GetHighestTeam()?.GetCurrentLeague();
        summary.competitionName = league?.Const.name ?? "";
        summary.competitionIcon = league?.Const.icon ?? "";
    }
}
