/*
 * Builds a one-entry list predicting a match from the teams' overall ratings and a repeatable
 * seed. The overalls pick the winner and a closeness level. MOBA matches get a fixed 1:0, while
 * other matches draw the loser's score and take level and naming order from ability 0 instead.
 * Level and seed then select the sentence that the two club names fill.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>
/// The media's prediction of a match for the pre-match overview. It is drawn from a seed of the two teams and the
/// match day, so a match shows the same prediction every time.
/// </summary>
public static class EMMediaPrediction
{
    private const int ShooterWinScore = 16;

    public static List<EMMediaPredictionData> GetMediaPrediction(EMMatch match)
    {
        var one = match.Team1;
        var two = match.Team2;
        var seed = match.Team1Id + match.Team2Id + match._date.DayOfYear;
        var data = new EMMediaPredictionData { team1Id = match.Team1Id, team2Id = match.Team2Id, mediaName = CfgManager.Instance.GetMediaName(seed) };
        var overall1 = one?.GetTeamOverall() ?? 0f;
        var overall2 = two?.GetTeamOverall() ?? 0f;
        // On equal overalls the second team is favoured.
        var firstFavoured = overall1 > overall2;
        var (high, low) = firstFavoured ? (overall1, overall2) : (overall2, overall1);
        var closeness = low > 0f ? (high - low) / low : 1f;
        // The gap is relative to the weaker team: 81 against 80 gives 0.0125 and level 3, 83
        // against 80 gives 0.0375 and level 2. A zero overall counts as a gap of 1, so level 1.
        var level = closeness <= 0.025f ? 3 : closeness <= 0.05f ? 2 : 1;
        var firstNamed = firstFavoured ? one : two;
        var secondNamed = firstFavoured ? two : one;
        if (one?._data.game == EMGameType.MOBA)
        {
            (data.team1Score, data.team2Score) = firstFavoured ? (1, 0) : (0, 1);
        }
        else
        {
            // Next excludes its bound, so the loser gets 0 to 15 and can't tie the winner's 16.
            var other = new Random(seed).Next(ShooterWinScore);
            (data.team1Score, data.team2Score) = firstFavoured ? (ShooterWinScore, other) : (other, ShooterWinScore);
            var ability1 = one?.GetTeamSingleAbilityAll(0) ?? 0f;
            var ability2 = two?.GetTeamSingleAbilityAll(0) ?? 0f;
            var (big, small) = ability1 >= ability2 ? (ability1, ability2) : (ability2, ability1);
            var spread = small > 0f ? (big - small) / small : 1f;
            level = spread > 0.2f ? 1 : spread > 0.1f ? 2 : 3;
            (firstNamed, secondNamed) = ability1 >= ability2 ? (one, two) : (two, one);
        }
        var row = CfgManager.Instance.GetMediaPrediction(level, seed);
        data.descriptionStr = string.Format(CultureInfo.InvariantCulture, UIText.GetText(row.description),
            TeamName(firstNamed), TeamName(secondNamed));
        return [data];
    }

    private static string TeamName(EMTeam? team) =>
        team == null ? "" : GameManager.Instance!._gameData!.GetClub(team._data.clubId)?._data.name ?? "";
}
