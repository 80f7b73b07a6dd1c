/*
 * Plays league rounds on the current career, sends one mail about them and opens it in the mail
 * screen. Show is a coroutine: it simulates, clears the mailbox, lets Send create the mail, shows
 * the screen, waits a frame and presses the matching row. It changes the live game data as it
 * goes.
 */
using System.Collections;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// League mail views on a new career: "EmailRoundResult" plays the first round of the player's league and opens its
/// result; "EmailSeasonSummary" plays the whole regular phase and opens the season's summary with the first two going
/// up and the last two going down; "EmailPreGame" plays the first round and opens the analysis before the next match.
/// </summary>
public static class LeagueMailViewsDemo
{
    public const string RoundResultScreen = "EmailRoundResult";
    public const string SeasonSummaryScreen = "EmailSeasonSummary";
    public const string PreGameScreen = "EmailPreGame";

    public static readonly string[] Screens = [RoundResultScreen, SeasonSummaryScreen, PreGameScreen];

    public static bool Owns(string screen) => Screens.Contains(screen);

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        var season = game.GetPlayerTeam()?.GetCurrentLeague()?.GetCurrentSeason();
        // Without a current season nothing is played, cleared or sent, but the mail screen still
        // opens.
        if (season != null)
        {
            var rounds = screen == SeasonSummaryScreen ? season._regularRoundDayOfYear.Count : 1;
            for (var round = 0; round < rounds; round++)
            {
                Play(season.GetMatchs(CompetitionPhase.Regular, round));
            }
            // Cleared after the rounds and before Send, so that mails from the simulated matches
            // do not stay beside the wanted one.
            game._emailManager._email.Clear();
            Send(game, season, screen);
        }
        ui.Command(UIOperation.ShowStack, UIModelName.Email, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        yield return null;
        var type = screen switch
        {
            RoundResultScreen => EmailType.LeagueRoundResult,
            SeasonSummaryScreen => EmailType.LeagueSeasonResult,
            _ => EmailType.MatchPreAnalyze,
        };
        // Finds the row by mail type; if none matches, the null checks leave the list open with no
        // mail shown.
        ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal)?.ShownRows.FirstOrDefault(r => r._data?.tpye == type)?._showDetails?.Press();
    }

    private static void Send(EMGame game, EMSeason season, string screen)
    {
        switch (screen)
        {
            case RoundResultScreen:
                game._emailManager.SendLeagueSeasonRoundEnd(season, 0);
                break;
            case SeasonSummaryScreen:
                game._emailManager.SendLeagueSeasonEnd(season);
                // Relies on the summary just sent being the last mail, so nothing may be sent in
                // between.
                var data = (EmailData.SeasonResult)game._emailManager._email.Last().data!;
                var ranks = season._rankData.OrderBy(r => r.rank).ToList();
                data._promotionRank = ranks.Take(2).ToDictionary(r => r.teamId, r => r.rank);
                // With ranks 1 to 10 this takes 9 and 10, while the line above takes 1 and 2.
                data._relegationRank = ranks.TakeLast(2).ToDictionary(r => r.teamId, r => r.rank);
                break;
            default:
                game.GameSetting.SetEmailAuto(EmailType.MatchPreAnalyze, false);
                if (game.GetPlayerTeam()?.GetNextMatch() is { } next)
                {
                    game._emailManager.SendPreMatch(next);
                }
                break;
        }
    }

    private static void Play(IEnumerable<EMMatch> matches)
    {
        foreach (var match in matches)
        {
            // Stops as soon as the match has ended; the limit of nine keeps the loop finite if it
            // does not. A match already ended is skipped.
            for (var game = 0; game < 9 && !match.IsEnd; game++)
            {
                match.SimMatch();
            }
        }
    }
}
