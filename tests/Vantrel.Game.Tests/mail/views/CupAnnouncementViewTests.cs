/*
 * Tests the start, end and secretary mails of one small cup, from the texts and media rows they
 * draw to how they are answered. Career starts a shell, empties the mail store and builds the
 * cup's teams and matches, since the mails read them. ValueComments swaps the media comments for
 * bare placeholders, which lets a test read the values a comment received. Rows, Row and Snapshot
 * turn what is on screen into comparable data, and Payload reaches the stored announcement behind
 * a mail.
 */
using Vantrel.Engine.Serialization;
using Vantrel.Game.Tests.GameRoot.Screens;
using Vantrel.Game.Tests.Config;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The cup announcements: seeded texts and media rows, the clubs the comments name, the kept all-star five and the plain confirmation.</summary>
public class CupAnnouncementViewTests
{
    private const int CupId = 101;

    /// <summary>A career whose one-stage cup has its entries, the player's team among them when it joins.</summary>
    private static (ShellFixture Shell, EMCup Cup) Career(string club, bool playerJoins)
    {
        var shell = new ShellFixture();
        shell.StartCareer(club);
        var game = shell.Game;
        game._emailManager._email.Clear();
        var cup = game._cup.Single(c => c.cupID == CupId);
        cup.GenerateCfgData();
        cup.BuildTeams(0);
        // Set after BuildTeams so that nothing done there can replace the test's choice, and
        // before BuildMatches so that the matches are built with it.
        cup.playerJoin = playerJoins;
        cup.BuildMatches(0);
        return (shell, cup);
    }

    /// <summary>Comments that show which values they were given.</summary>
    private static void ValueComments(ShellFixture shell, EmailType type, string text)
    {
        // The table and then the row are copied before the texts are replaced, so the row object
        // loaded with the configuration keeps its own contents.
        var competitions = CfgManager.Instance.AllCompetitions = TableCopy.Of(CfgManager.Instance.AllCompetitions);
        var row = competitions.CfgEmailMediaContent[type] = TableCopy.Of(competitions.CfgEmailMediaContent[type]);
        // Each comment becomes its index, a colon and the placeholders, such as "0:{1}|{2}". The
        // number of comments stays the same, and tests split at the colon to get at the values.
        row.contents = Enumerable.Range(0, row.contents.Length).Select(i => i + ":" + text).ToArray();
    }

    /// <summary>
    /// Finds the shown media rows as the active siblings of the first one, itself included.
    /// Children without the row component are dropped by OfType.
    /// </summary>
    private static IEnumerable<UIEmailCupMeidaItem> Rows(UIEmailCupMeidaItem? first) =>
        first!.GameObject.Parent!.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<UIEmailCupMeidaItem>()).OfType<UIEmailCupMeidaItem>();

    /// <summary>
    /// Joins both texts and all shown rows into one string, so a single comparison notices a change
    /// in text, icon or number.
    /// </summary>
    private static string Snapshot(UIEmailContentCupOfficialStart view) =>
        view._infoText1!.Text + "|" + view._infoText2!.Text + "|" + string.Join(";", Rows(view._mediaItem).Select(Row));

    private static string Row(UIEmailCupMeidaItem row) => row._icon!.Sprite?.Name + "/" + row._dialog!.Text + "/" + row._zanNum!.Text + "/" + row._caiNum!.Text;

    /// <summary>
    /// The index counts among mails of the given type in store order, which matters when a test
    /// sends the same announcement twice.
    /// </summary>
    private static EmailData.CupAnnouncement Payload(ShellFixture shell, EmailType type, int index = 0) =>
        (EmailData.CupAnnouncement)shell.Game._emailManager._email.Where(m => m.tpye == type).ElementAt(index).data!;

    /// <summary>
    /// The text is drawn from the seed stored in the mail, so reopening must give the same result.
    /// The two mails differ in nothing but their seed.
    /// </summary>
    [Fact]
    public void A_start_announcement_reads_the_same_each_time_and_another_seed_reads_otherwise()
    {
        var (shell, cup) = Career("Seeded", playerJoins: true);
        using var _ = shell;
        shell.Game._emailManager.SendBigCupStart(cup);
        shell.Game._emailManager.SendBigCupStart(cup);
        // Fixed seeds replace those given on sending, so the expected difference between the two
        // mails doesn't depend on chance.
        Payload(shell, EmailType.CupOfficialBegin, 0).seed = 11;
        Payload(shell, EmailType.CupOfficialBegin, 1).seed = 612;

        var view = MailReader.Open<UIEmailContentCupOfficialStart>(shell, EmailType.CupOfficialBegin);
        var first = Snapshot(view);
        Assert.Equal(3, view.mediaCount);
        Assert.Equal(3, Rows(view._mediaItem).Count());
        Assert.Contains(UIText.GetText(cup.Const.name), shell.Screen<UIEmail>(UIModelName.Email)._content!._sender!._sender!.Text);
        // Opening the second mail refills the same view object, which is why the first snapshot
        // was taken as a string beforehand and the second is read from view.
        MailReader.Open<UIEmailContentCupOfficialStart>(shell, EmailType.CupOfficialBegin, 1);
        var other = Snapshot(view);
        Assert.Equal(first, Snapshot(MailReader.Open<UIEmailContentCupOfficialStart>(shell, EmailType.CupOfficialBegin)));
        Assert.NotEqual(first, other);
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Shows that dates come from the cup's own year and not from the current date, and that an
    /// unusable text turns into an empty one plus a log entry.
    /// </summary>
    [Fact]
    public void Start_texts_read_the_cup_year_and_dates_after_the_year_turned_and_a_text_not_fitting_its_values_is_logged()
    {
        var (shell, cup) = Career("Dates", playerJoins: false);
        using var _ = shell;
        var competitions = CfgManager.Instance.AllCompetitions = TableCopy.Of(CfgManager.Instance.AllCompetitions);
        // ToList is needed because the loop assigns to the dictionary it reads from. Rows with
        // content id 1 get placeholders that can be filled; the others get {6}, which has no value
        // here.
        foreach (var (id, shared) in competitions.CfgEmailContent.Where(r => r.Value.emailType == EmailType.CupOfficialBegin).ToList())
        {
            var row = competitions.CfgEmailContent[id] = TableCopy.Of(shared);
            row.dialog = row.contentID == 1 ? ["{0}|{2}|{3}|{4}|{5}"] : ["{6}"];
        }
        var game = shell.Game;
        // Days of the year count from 1, so this is the day before the cup starts. With a cup day
        // of 10 it gives 9 January, and the start is 10 January.
        game.CurrentDate = new DateTime(game.CurrentDate.Year, 1, 1).AddDays(cup.day - 2);
        game._emailManager.SendBigCupStart(cup);
        var year = game.CurrentDate.Year;
        var view = MailReader.Open<UIEmailContentCupOfficialStart>(shell, EmailType.CupOfficialBegin);
        // The calendar moves on a year and the mail is shown again. A view that used the current
        // date would now print the wrong year.
        game.CurrentDate = game.CurrentDate.AddYears(1);
        shell.Screen<UIEmail>(UIModelName.Email)._content!.ShowContent([game._emailManager._email.Single()]);

        var first = new DateTime(year, 1, 1);
        // The second date lies cup.time days after the first: day 10 with a time of 3 gives 10 and
        // 13 January.
        Assert.Equal(year + "|" + Utility.FormatDateTime2(first.AddDays(cup.day - 1)) + "|" + Utility.FormatDateTime2(first.AddDays(cup.day + cup.time - 1))
            + "|" + CfgManager.Instance.GetCupTotalTeamCount(CupId) + "|" + cup.Const.cycle[1], view._infoText1!.Text);
        Assert.Equal("", view._infoText2!.Text);
        Assert.Contains(shell.Errors, e => e.StartsWith("Cup mail text \"{6}\" does not fit its values", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Start_comments_name_the_player_when_the_team_plays_and_else_two_other_clubs_of_the_cup(bool playerJoins)
    {
        var (shell, cup) = Career("Rivals" + playerJoins, playerJoins);
        using var _ = shell;
        ValueComments(shell, EmailType.CupOfficialBegin, "{1}|{2}|{3}");
        shell.Game._emailManager.SendBigCupStart(cup);

        var view = MailReader.Open<UIEmailContentCupOfficialStart>(shell, EmailType.CupOfficialBegin);
        var player = shell.Game.GetPlayerTeam()!;
        // Names of the cup's clubs without the player's, the pool from which rivals may be drawn.
        var clubs = cup.GetCupTeamRanks().Where(t => t != player._data.id).Select(t => shell.Game.GetTeam(t)!.GetName()).ToList();
        foreach (var row in Rows(view._mediaItem))
        {
            var values = row._dialog!.Text.Split(':')[1].Split('|');
            Assert.Equal("MINI", values[0]);
            // When the player takes part, the first name is the player's team and the second comes
            // from the other clubs. Otherwise both are other clubs and must differ.
            if (playerJoins)
            {
                Assert.Equal(player.GetName(), values[1]);
                Assert.Contains(values[2], clubs);
            }
            else
            {
                Assert.NotEqual(values[1], values[2]);
                Assert.All(values[1..], v => Assert.Contains(v, clubs));
            }
        }
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_cup_with_fewer_than_two_other_clubs_draws_no_rivals()
    {
        var (shell, cup) = Career("Lonely", playerJoins: true);
        using var _ = shell;
        var player = shell.Game.GetPlayerTeam()!._data.id;
        // Strips the groups down to the player and adds a single other team, leaving one rival
        // where two are needed.
        foreach (var group in cup.phases[0]._group)
        {
            group._team.RemoveAll(t => t._teamId != player);
        }
        cup.phases[0]._group[^1]._team.Add(new EMCup.EMCupPhaseTeam(shell.Game._team.Keys.First(t => t != player), 0));
        ValueComments(shell, EmailType.CupOfficialBegin, "{2}|{3}");
        shell.Game._emailManager.SendBigCupStart(cup);

        var view = MailReader.Open<UIEmailContentCupOfficialStart>(shell, EmailType.CupOfficialBegin);

        // Without rivals the first name still is the player's team, while the second stays empty,
        // so the text ends with the bar.
        Assert.All(Rows(view._mediaItem), row => Assert.Equal(shell.Game.GetPlayerTeam()!.GetName() + "|", row._dialog!.Text.Split(':')[1]));
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Covers no rows, a number the table can meet, and a request for 50 that ends at the 7 media
    /// available.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(50, 7)]
    public void The_level_sets_the_media_rows_and_they_stop_at_the_media_table(int asked, int shown)
    {
        var (shell, cup) = Career("Media" + asked, playerJoins: false);
        using var _ = shell;
        var sponsors = CfgManager.Instance.AllSponsors = TableCopy.Of(CfgManager.Instance.AllSponsors);
        // The level is copied before its count changes, and the list is rebuilt with the copy in
        // the same position, found by reference.
        var shared = CfgManager.Instance.GetScoreMedia(EMCupType.MINI)!;
        var level = TableCopy.Of(shared);
        level.mediacount = asked;
        sponsors.CupSponsorScore = [.. sponsors.CupSponsorScore.Select(s => s == shared ? level : s)];
        shell.Game._emailManager.SendBigCupStart(cup);

        var view = MailReader.Open<UIEmailContentCupOfficialStart>(shell, EmailType.CupOfficialBegin);

        Assert.Equal(shown, view.mediaCount);
        Assert.Equal(shown, shown == 0 ? 0 : Rows(view._mediaItem).Count());
        // With a count of zero the first row itself must be hidden, since it's part of the view
        // and not added per medium.
        Assert.False(shown == 0 && view._mediaItem!.GameObject.ActiveSelf);
        // Counts different icon names, so a medium shown twice or a row without a sprite would
        // fail the check.
        Assert.Equal(shown, Rows(view._mediaItem).Select(r => r._icon!.Sprite?.Name).Distinct().Count(n => n != null));
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Sends the end mail, then changes the cup, to prove that the view shows the result as it
    /// stood on sending.
    /// </summary>
    [Fact]
    public void The_end_announcement_shows_the_first_three_and_the_kept_five_after_the_live_cup_changed()
    {
        var (shell, cup) = Career("End", playerJoins: true);
        using var _ = shell;
        var entries = cup.phases[0]._group.SelectMany(g => g._team).ToList();
        // Descending scores from 100 fix the final order to the order of entries, so the first
        // three are known without asking the cup.
        for (var i = 0; i < entries.Count; i++)
        {
            entries[i]._score = 100 - i;
        }
        // Placeholders 2 to 4 are the first three clubs. Placeholders 5 and 9 are the first and
        // last of the five players.
        ValueComments(shell, EmailType.CupOfficialEnd, "{2}|{3}|{4}|{5}|{9}");
        shell.Game._emailManager.SendBigCupEnd(cup);
        var payload = Payload(shell, EmailType.CupOfficialEnd);
        var five = payload.bestFive!;
        Assert.Equal(5, five.Count);
        // Reverse turns the local list alone; clearing the first group is what alters the live cup
        // after the mail was sent.
        entries.Reverse();
        cup.phases[0]._group[0]._team.Clear();

        var view = MailReader.Open<UIEmailContentCupOfficialEnd>(shell, EmailType.CupOfficialEnd);

        var game = shell.Game;
        // The list was turned round above, so turning it again puts the scores 100, 99 and 98
        // first.
        var firstThree = entries.AsEnumerable().Reverse().Take(3).Select(e => e._teamId).ToList();
        Assert.Equal(firstThree, view.teamsID);
        Assert.All(view._cupItem, icon => Assert.True(icon.GameObject.ActiveSelf));
        Assert.Equal(five.Select(id => game.GetTeamMember(id)!._data.nickName), view._players.Select(h => h._member!._data.nickName));
        var expected = string.Join("|", firstThree.Select(t => game.GetTeam(t)!.GetName())) + "|" + game.GetTeamMember(five[0])!._data.nickName
            + "|" + game.GetTeamMember(five[4])!._data.nickName;
        Assert.All(Rows(view._mediaItem), row => Assert.Equal(expected, row._dialog!.Text.Split(':')[1]));
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Takes three mails through saving, a click and an automatic answer, and compares the money at
    /// the end to show that none of them books anything.
    /// </summary>
    [Fact]
    public void The_announcements_survive_a_save_and_are_answered_once_by_a_click_or_automatically_without_booking_anything()
    {
        var (shell, cup) = Career("Answer", playerJoins: true);
        using var _ = shell;
        var game = shell.Game;
        game._emailManager.SendBigCupStart(cup);
        game._emailManager.SendSecretaryCupStart(cup);
        var mail = game._emailManager._email.Single(m => m.tpye == EmailType.CupOfficialBegin);
        // The mail goes through the serializer and back, and the copy must still hold the cup's
        // teams in the same order.
        var copy = ObjectSerializer.Deserialize<EmailData>(ObjectSerializer.Serialize(mail));
        Assert.Equal(cup.phases[0]._group[0]._team.Select(t => t._teamId), ((EmailData.CupAnnouncement)copy.data!).cup!.phases[0]._group[0]._team.Select(t => t._teamId));
        var money = game._finance.TotalMoney;

        var view = MailReader.Open<UIEmailContentCupOfficialStart>(shell, EmailType.CupOfficialBegin);
        view._confirm!.Press();
        Assert.True(mail.Responed);
        Assert.False(view._confirm.Interactable);
        // A second confirmation of an answered mail must be refused, even when it's made directly
        // and not through the disabled button.
        Assert.False(game._emailManager.Confirm(mail));
        // Automatic answering is on before the mail is sent. No button is pressed for it: opening
        // the mail and one host step have to be enough.
        game.GameSetting.SetEmailAuto(EmailType.CupOfficialEnd, true);
        game._emailManager.SendBigCupEnd(cup);
        var end = game._emailManager._email.Single(m => m.tpye == EmailType.CupOfficialEnd);
        MailReader.Open<UIEmailContentCupOfficialEnd>(shell, EmailType.CupOfficialEnd);
        shell.Host.Step();
        Assert.True(end.Responed);
        var note = MailReader.Open<UIEmailContentCupSecretaryStart>(shell, EmailType.CupSecretaryBegin);
        Assert.Equal(UIText.GetText(cup.Const.name), note._cupIcon!._name!.Text);
        Assert.NotEmpty(note._infoText!.Text);
        Assert.Equal(money, game._finance.TotalMoney);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_payload_of_another_kind_shows_a_message_and_confirms_nothing_else()
    {
        var (shell, cup) = Career("Other", playerJoins: false);
        using var _ = shell;
        shell.Game._emailManager.SendBigCupEnd(cup);
        // An id list takes the place of the announcement, so the view finds a payload it can't
        // read and must show the message with all player heads hidden.
        shell.Game._emailManager._email.Single().data = new EmailData.IdList { _ids = [CupId] };

        var view = MailReader.Open<UIEmailContentCupOfficialEnd>(shell, EmailType.CupOfficialEnd);

        Assert.Equal(UIText.GetText(UIEmailContentGameResult.OtherPayloadKey), view._infoText!.Text);
        Assert.All(view._players, h => Assert.False(h.GameObject.ActiveSelf));
        Assert.Empty(shell.Errors);
    }
}
