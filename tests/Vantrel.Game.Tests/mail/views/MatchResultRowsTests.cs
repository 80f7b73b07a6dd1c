/*
 * Checks the row lists of the match result view: games, player statistics, morale, endurance,
 * experience and hero understanding. SendMatch, borrowed from MatchResultViewTests, builds a
 * three-game match, lets a shape callback alter the result, then mails and opens it, and View
 * fetches the open view. Played is one such callback, with numbers chosen to give ties, summed
 * games and members without a change. The callback runs before the mail is sent, so the rows read
 * afterwards already reflect it.
 */
using Vantrel.Game.Tests.Persistence.Ads;
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;
using static Vantrel.Game.Tests.Mail.Views.MatchResultViewTests;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The match result's games, statistics and member rows, as a played match and a quick result leave them.</summary>
public class MatchResultRowsTests
{
    private static readonly Color Green = new(167f / 255f, 236f / 255f, 104f / 255f);

    /// <summary>The shown rows of a list cloned from <paramref name="template"/>, top to bottom.</summary>
    private static List<T> Shown<T>(T template) where T : Component =>
        template.GameObject.Parent!.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<T>()).OfType<T>()
            .OrderByDescending(r => ((RectTransform)r.Transform).AnchoredPosition.Y).ToList();

    private static List<UIClubMatchResultItem> GameRows(UIEmailContentGameResult view) =>
        view._matchResults!._items.Where(r => r.GameObject.ActiveSelf).Select(r => r.GetComponent<UIClubMatchResultItem>()!).ToList();

    /// <summary>Kills, deaths and assists per member of the stored side; the opponents' five, stored game by game, sum to fewer kills and more deaths.</summary>
    private static void Played(EMMatch match, List<EMTeamMember> members)
    {
        // Each row is kills, deaths, assists. Members 1 and 3 tie on most kills with 7, members 0
        // and 3 on fewest deaths with 0, members 2 and 4 on most assists with 9, so every column
        // has a tie.
        int[][] kda = [[4, 0, 3], [7, 2, 1], [1, 3, 9], [7, 0, 2], [0, 1, 9]];
        for (var i = 0; i < 5; i++)
        {
            (match._result!.team1[i].kill, match._result.team1[i].dead, match._result.team1[i].assist) = (kda[i][0], kda[i][1], kda[i][2]);
            match._result.team1[i].addEndurance = -3;
            match._result.team1[i].addExp = 0.5f;
        }
        var rivals = GameManager.Instance!._gameData!._teamMember.Values.Where(m => !members.Contains(m)).Take(5).ToList();
        // Three games of five rivals give 15 entries, which the view has to add up per member: 2,
        // 4 and 1 in each game come to 6 kills, 12 deaths and 3 assists, behind the best value in
        // every column.
        match._result!.team2 = Enumerable.Range(0, 3).SelectMany(_ => rivals)
            .Select(m => new EMMatch.DMatchResultPerson { teamMemberId = m._data.id, kill = 2, dead = 4, assist = 1 }).ToArray();
        // Member 0 changes mood, member 1 has an old mood but no new one, and member 2 gains no
        // experience for a stated reason, so each kind of row appears.
        var first = match._result.team1[0];
        (first.originalEmotion, first.addEmotion) = ("Calm", "Excited");
        (match._result.team1[1].originalEmotion, match._result.team1[1].addEmotion) = ("Bored", null);
        (match._result.team1[2].addExp, match._result.team1[2].noAddExpReason) = (0f, EMMatch.RivalsTooWeakReason);
    }

    [Fact]
    public void A_played_match_shows_each_game_the_best_values_and_what_it_did_to_every_member_and_the_advert_doubles_the_understanding()
    {
        var sent = SendMatch("Rows", won: true, shape: Played, adverts: true);
        using var shell = sent.Shell;
        var view = View(sent);
        var members = sent.Members;

        var games = GameRows(view);
        // History entry 0 is a game for the first side and 1 for the second, so 0, 1, 0 reads as 1
        // - 0, 0 - 1, 1 - 0. No replay file is set, so neither button shows.
        Assert.Equal(["1 - 0", "0 - 1", "1 - 0"], games.Select(g => g._score!.Text));
        Assert.All(games, g => Assert.False(g._Video!.GameObject.ActiveSelf || g._stat!.GameObject.ActiveSelf));
        Assert.False(view._noGames!.ActiveSelf);

        var ours = view._stat!._team1;
        Assert.Equal(["4", "7", "1", "7", "0"], ours.Select(r => r._k!.Text));
        // Highlights are kills, deaths and assists in that order. Kills and assists go to the
        // highest value, deaths to the lowest, and equal leaders are all marked.
        Assert.Equal([false, true, false, true, false], ours.Select(r => r._highlight[0]));
        Assert.Equal([true, false, false, true, false], ours.Select(r => r._highlight[1]));
        Assert.Equal([false, false, true, false, true], ours.Select(r => r._highlight[2]));
        Assert.Equal(SimUIMobaGameEndResultStatItem.LeaderColor, ours[1]._k!.Color);
        Assert.Equal(Color.White, ours[0]._k!.Color);
        Assert.All(view._stat._team2, r => Assert.Equal(("6", "12", "False False False"), (r._k!.Text, r._d!.Text, string.Join(" ", r._highlight))));
        Assert.Contains(members[1]._data.nickName, ours[1]._name!.Text);

        var morale = Shown(view._moraleRow!);
        Assert.Equal(5, morale.Count);
        Assert.Equal(("Calm", "Excited"), (morale[0]._emotionTextOrg!.Text, morale[0]._emotionTextNow!.Text));
        Assert.Same(ResourceManager.FindSprite("UI/common", "face_6"), morale[0]._icon!.Sprite);
        Assert.Same(ResourceManager.FindSprite("UI/common", "face_7"), morale[0]._iconOgr!.Sprite);
        Assert.Equal(UITeamMemberEmotionItem.GetEmotionBgColor("Excited"), morale[0]._emotionBgNow!.Color);
        // With no new mood the row shows the member's present mood, not the stored "Bored", and
        // says that nothing changed.
        Assert.Equal(UIText.GetText("STRINGS.CONFIG.EMOTION." + members[1].emotion.ToString().ToUpperInvariant()), morale[1]._emotionTextOrg!.Text);
        Assert.True(morale[1]._tip!.GameObject.ActiveSelf);
        Assert.Equal("No change", morale[1]._tip!.Text);
        Assert.False(morale[1]._icon!.GameObject.ActiveSelf);
        Assert.Contains("ai_teammember:" + members[0]._data.id, morale[0]._name!.Text);

        Assert.All(Shown(view._enduranceRow!), r => Assert.Equal("-3", r._endurance!.Text));
        var exp = Shown(view._expRow!);
        Assert.Equal([true, true, false, true, true], exp.Select(r => r._exp!.GameObject.ActiveSelf));
        Assert.Equal("The rivals were too weak to learn from.", exp[2]._tip!.Text);
        Assert.True(exp[2]._tip!.GameObject.ActiveSelf);

        var skills = Shown(view._skillRow!);
        Assert.Equal(("x5", Color.White), (skills[0]._skillItems[0]._number!.Text, skills[0]._skillItems[0]._number!.Color));
        Assert.True(skills[1]._none!.ActiveSelf);

        // The advert is confirmed in a dialog, and the test runs on until the mail is answered
        // before opening it again. The rows are then read anew: the 5 stored by SendMatch at
        // double rate is x10, in green.
        view._btnAds!.Press();
        shell.PressDialog("Confirm");
        shell.RunUntil(() => sent.Mail.Responed, 10);
        sent.Mailbox.ShownRows.Single(r => r._data == sent.Mail)._showDetails!.Press();
        var doubled = Shown(view._skillRow!)[0]._skillItems[0]._number!;
        Assert.Equal(("x10", Green), (doubled.Text, doubled.Color));
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_quick_result_shows_its_series_in_one_row_with_a_note_and_leaves_out_a_member_who_is_gone()
    {
        var sent = SendMatch("Quick", won: true, shape: (match, members) =>
        {
            // An empty history makes this a quick result: the score is known, the single games are
            // not. The fifth member is taken out of the game while the result still names them.
            match._result!.history = [];
            GameManager.Instance!._gameData!._teamMember.Remove(members[4]._data.id);
        });
        using var shell = sent.Shell;
        var view = View(sent);

        Assert.Equal(["2 - 1"], GameRows(view).Select(g => g._score!.Text));
        Assert.True(view._noGames!.ActiveSelf);
        Assert.Equal("0", view._credit!.Text);
        Assert.Equal(4, Shown(view._moraleRow!).Count);
        Assert.All(Shown(view._moraleRow!), r => Assert.True(r._tip!.GameObject.ActiveSelf));
        Assert.All(Shown(view._expRow!), r => Assert.Equal(("No change", false), (r._tip!.Text, r._exp!.GameObject.ActiveSelf)));
        Assert.Equal(4, Shown(view._skillRow!).Count);
        Assert.Equal([true, true, true, true, false], view._stat!._team1.Select(r => r.GameObject.ActiveSelf));
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_game_with_a_record_offers_its_replay_and_a_game_past_the_records_opens_nothing()
    {
        // One file for three games, so only index 0 has a record, yet the buttons show on every
        // game row. Presses at index 2 must be ignored.
        var sent = SendMatch("Replay", won: true, shape: (match, _) => match._replayFile = ["missing-game.rec"]);
        using var shell = sent.Shell;
        var games = GameRows(View(sent));
        Assert.All(games, g => Assert.True(g._Video!.GameObject.ActiveSelf && g._stat!.GameObject.ActiveSelf));

        games[2]._stat!.Press();
        games[2]._Video!.Press();
        shell.Host.Step();
        Assert.False(shell.Shown(UIModelName.Dialog));

        games[0]._stat!.Press();
        shell.Host.Step();
        Assert.True(shell.Shown(UIModelName.Dialog));
    }

    [Fact]
    public void Understanding_icons_group_equal_items_count_at_the_advert_rate_and_wrap_past_a_line()
    {
        var sent = SendMatch("Icons", won: false);
        using var shell = sent.Shell;
        var row = View(sent)._skillRow!;
        var member = sent.Members[0];
        EMTeamMember.MemberSkillItem Item(string param, int level = 1) => new() { type = EMMobaUnderstandType.HeroCharacter, param = param, level = level };
        List<string> Numbers() => row._skillItems.Where(i => i.GameObject.ActiveSelf).Select(i => i._number!.Text).ToList();

        // Items are grouped by param and level: two Tanks of level 1 give x2, while the Tank of
        // level 2 stands alone. At rate 2 each count doubles, so 2 and 1 become x4 and x2 in
        // green. The empty list must show the note in place of icons.
        var cases = new (List<EMTeamMember.MemberSkillItem> Items, int Rate, string[] Shown, Color Color)[]
        {
            ([Item("Tank"), Item("Tank"), Item("Master"), Item("Tank", 2), Item("Shooter")], 1, ["x2", "x1", "x1", "x1"], Color.White),
            ([Item("Tank"), Item("Tank"), Item("Master")], 2, ["x4", "x2"], Green),
            ([], 1, [], Color.White),
        };
        foreach (var (items, rate, shown, color) in cases)
        {
            row.Show(member, items, rate);
            Assert.Equal(shown, Numbers());
            Assert.All(row._skillItems.Where(i => i.GameObject.ActiveSelf), i => Assert.Equal(color, i._number!.Color));
            Assert.Equal(shown.Length == 0, row._none!.ActiveSelf);
        }

        // Heights are in units of _lineOffset. Four icons fit on one line at height 0; with five,
        // the first four move up by 1 and the fifth goes down to -1.
        var lines = new (int Entries, float[] Heights)[] { (5, [1, 1, 1, 1, -1]), (4, [0, 0, 0, 0]) };
        foreach (var (entries, heights) in lines)
        {
            row.Show(member, Enumerable.Range(0, entries).ToDictionary(k => (101 + k).ToString(CultureInfo.InvariantCulture), k => k + 1), 1);
            // The base is worked back from the first icon, so only heights relative to it are
            // checked.
            var y0 = ((RectTransform)row._skillItems[0].Transform).AnchoredPosition.Y - heights[0] * row._lineOffset;
            Assert.Equal(heights.Select(h => y0 + h * row._lineOffset), row._skillItems.Take(entries).Select(i => ((RectTransform)i.Transform).AnchoredPosition.Y));
            // With five entries 4 % 5 is 4, and the fifth icon must start its line below the
            // first. With four, 4 % 4 is 0 and the icon is compared with itself.
            Assert.Equal(((RectTransform)row._skillItems[0].Transform).AnchoredPosition.X, ((RectTransform)row._skillItems[4 % entries].Transform).AnchoredPosition.X);
        }

        // A numeric key becomes HeroSpecified with the key as its param, while a word such as Tank
        // becomes HeroCharacter.
        Assert.Equal((EMMobaUnderstandType.HeroSpecified, "105"), (UIClubGameEndSkillItem.Item("105").type, UIClubGameEndSkillItem.Item("105").param));
        Assert.Equal(EMMobaUnderstandType.HeroCharacter, UIClubGameEndSkillItem.Item("Tank").type);
    }
}
