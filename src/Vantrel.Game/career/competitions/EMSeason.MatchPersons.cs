namespace VantrelGame;

public partial class EMSeason
{
    /// <summary>
    /// The per-member rows of an ended match between other clubs are dropped: its aftermath has counted them into
    /// the season's statistics and no screen shows them, while they are most of what a career stores. The player's
    /// matches keep theirs.
    /// </summary>
    internal static void DropOtherClubsMatchPersons(EMGame game, IEnumerable<EMMatch> matches)
    {
        foreach (var match in matches)
        {
            if (match.IsEnd && !game.IsPlayerTeam(match._team1Id) && !game.IsPlayerTeam(match._team2Id))
            {
                match._result!.team1 = Array.Empty<EMMatch.DMatchResultPerson>();
                match._result.team2 = Array.Empty<EMMatch.DMatchResultPerson>();
            }
        }
    }
}
