/*
 * Builds a made-up match result in memory, sends it as a result mail and opens that mail in the
 * mailbox. Show takes only the season and the opponent from the player's next match, which must
 * exist and is not itself played. Persons supplies the figures by formula from member index and
 * game number, so they vary between rows yet stay the same for the same line-ups. The screen name
 * affects only the final scrolling.
 */
using System.Collections;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// "EmailMatchPlayed": the result mail of a three-game win over the next opponent that was played out, with each
/// game's statistics, emotions, endurance, experience and hero understanding of the starting five;
/// "EmailMatchPlayedStats" the same mail scrolled to its games and statistics, "EmailMatchPlayedRows" down to the
/// members' rows.
/// </summary>
public static class MatchResultRowsDemo
{
    public const string PlayedScreen = "EmailMatchPlayed";
    public const string StatsScreen = "EmailMatchPlayedStats";
    public const string RowsScreen = "EmailMatchPlayedRows";

    private static readonly string[] Emotions = [nameof(EmotionState.Excited), nameof(EmotionState.Calm), nameof(EmotionState.Low), nameof(EmotionState.Sad)];

    public static readonly string[] Screens = [PlayedScreen, StatsScreen, RowsScreen];

    public static bool Owns(string screen) => Screens.Contains(screen);

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        // Emptied first, so that the search by mail type further down can only meet a result mail
        // sent after this point.
        game._emailManager._email.Clear();
        game.GameSetting.SetEmailAuto(EmailType.MatchResult, false);
        var player = game.GetPlayerTeam()!;
        var next = player.GetNextMatch()!;
        // The player's team may be on either side of the next match; the made-up match puts it
        // first, which the score and history below rely on.
        var opponent = next.Team1Id == player._data.id ? next.Team2Id : next.Team1Id;
        var match = new EMMatch { _seasonId = next._seasonId, _team1Id = player._data.id, _team2Id = opponent };
        // One entry per game, 0 for a win of the first team and 1 for the second, so 0, 1, 0 must
        // agree with the score of 2 to 1.
        var history = new List<int> { 0, 1, 0 };
        match._result = new EMMatch.DMatchResult
        {
            scroe = [2, 1], history = history, matchRevenue = 2_400,
            team1 = history.SelectMany((won, g) => Persons(player, g, won == 0)).ToArray(),
            team2 = history.SelectMany((won, g) => Persons(game.GetTeam(opponent)!, g, won != 0)).ToArray(),
        };
        game._emailManager.SendMatchResult(match, game.GetSeason(match._seasonId));
        ui.Command(UIOperation.ShowStack, UIModelName.Email, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        yield return null;
        var mailbox = ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal);
        mailbox?.ShownRows.FirstOrDefault(r => r._data?.tpye == EmailType.MatchResult)?._showDetails?.Press();
        // Waits a frame after the press before looking for the scroll area and moving it.
        yield return null;
        if (screen != PlayedScreen && mailbox?._content?._content?.GameObject.GetComponentInParent<ScrollRect>() is { } scroll)
        {
            scroll.VerticalNormalizedPosition = screen == RowsScreen ? 0f : 0.6f;
        }
    }

    /// <summary>
    /// Index and game drive the figures: the member at index 2 in game 1, when lost, gets 1 + 3 = 4
    /// kills, 0 deaths and 2 + 4 = 6 assists. The fifth member gains no experience and carries the
    /// reason instead, and the fourth has no emotion change, so those row variants show too.
    /// </summary>
    private static IEnumerable<EMMatch.DMatchResultPerson> Persons(EMTeam team, int game, bool won) =>
        team.GetAllTeamMember().Take(5).Select((member, i) =>
        {
            var person = new EMMatch.DMatchResultPerson
            {
                teamMemberId = member._data.id, teamId = team._data.id, kill = (won ? 3 : 1) + (i + game) % 4, dead = (i * 2 + game) % 5, assist = 2 + (i + 2 * game) % 6,
                addEndurance = -1, addExp = i == 4 ? 0f : 0.4f + 0.1f * i, noAddExpReason = i == 4 ? EMMatch.RivalsTooWeakReason : null,
                originalEmotion = Emotions[(i + 1) % 4], addEmotion = i == 3 ? null : Emotions[i % 4],
            };
            person.AddFans = won ? 20 + 5 * i : 0;
            // Picked by member index alone, so both teams show the same heroes in all three games.
            var hero = CfgManager.Instance.AllHeros.Champions.GetAt(i).Key;
            person.AddHeroUnderstand(hero.ToString(System.Globalization.CultureInfo.InvariantCulture), 2 + i);
            // Members at even indexes get a second understanding entry, so rows with one and with
            // two entries both appear.
            if (i % 2 == 0)
            {
                person.AddHeroUnderstand(nameof(EMCharacter.Tank), 1 + game);
            }
            return person;
        });
}
