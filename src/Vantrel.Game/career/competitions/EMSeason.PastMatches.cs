namespace VantrelGame;

public partial class EMSeason
{
    /// <summary>
    /// Once the season is over, the per-member rows of the matches between other clubs are dropped: the season's
    /// statistics already counted them and no screen shows them, while they are most of what a career stores.
    /// The player's matches keep theirs.
    /// </summary>
    internal void DropOtherClubsMatchPersons(EMGame game)
    {
        foreach (var match in _matches)
        {
            if (match._result is { } result && !game.IsPlayerTeam(match._team1Id) && !game.IsPlayerTeam(match._team2Id))
            {
                result.team1 = Array.Empty<EMMatch.DMatchResultPerson>();
                result.team2 = Array.Empty<EMMatch.DMatchResultPerson>();
            }
        }
    }
}
