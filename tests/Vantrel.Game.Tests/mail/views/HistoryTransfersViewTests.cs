/*
 * Checks the mail view that lists completed transfers, and the payload check it shares with the
 * retired-players list. Open starts a career, renames three clubs and three members, mails five
 * hand-made records and returns the opened view with the members by name. The tests then press
 * column titles and rows and compare names, arrows and texts. The view keeps its sort direction
 * between presses, so the order of presses matters within a test.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The completed-transfers list: the records still in the game, sorted by each column title through one shared direction.</summary>
public class HistoryTransfersViewTests
{
    // Members Abel, Bram and Cora; clubs Xeno, Yarrow and Zephyr. Bram came as a free agent.
    private static readonly (string Key, string Ascending)[] Orders =
    [
        ("date", "Cora Bram Abel"),
        ("name", "Abel Bram Cora"),
        ("clubin", "Bram Cora Abel"),
        ("clubout", "Abel Cora Bram"),
        ("fee", "Bram Cora Abel"),
    ];

    /// <summary>
    /// Each title is pressed twice, and the list must run descending first, then ascending,
    /// whichever column was pressed before. That holds because two presses bring the shared
    /// direction back to where it started.
    /// </summary>
    [Fact]
    public void Each_column_sorts_both_ways_with_its_arrow_and_the_free_agent_stands_after_the_clubs_left()
    {
        using var shell = new ShellFixture();
        var (view, _) = Open(shell);

        Assert.Equal("Cora Bram Abel", Names(view));
        AssertArrow(view, "date", 90f);
        foreach (var (key, ascending) in Orders)
        {
            var title = Title(view, key);
            title.Press();
            // No two rows tie in any column, so descending is exactly the ascending order
            // reversed. For clubout, Abel Cora Bram becomes Bram Cora Abel, which puts the free
            // agent first.
            Assert.Equal(string.Join(' ', ascending.Split(' ').Reverse()), Names(view));
            AssertArrow(view, key, -90f);
            title.Press();
            Assert.Equal(ascending, Names(view));
            AssertArrow(view, key, 90f);
        }

        // A title that is no column changes nothing, not even the direction.
        var fee = Title(view, "fee");
        // The title's object name is the sort key, so the button is fetched before the renaming; a
        // lookup by "fee" would find nothing afterwards.
        fee.GameObject.Name = "salary";
        fee.Press();
        Assert.Equal("Bram Cora Abel", Names(view));
        // The flag is false while the list stands ascending, as it is after an opening, so a
        // further press on a real title would sort descending.
        Assert.False(view._bAscending);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void Rows_show_the_records_still_in_the_game_and_a_row_opens_its_member_while_a_second_opening_starts_over()
    {
        using var shell = new ShellFixture();
        var (view, members) = Open(shell);
        var money = shell.Game._finance.TotalMoney;

        // Five records were mailed, but the count is 3: the one with member id -9 and the one with
        // club id 987654 are left out.
        Assert.Equal("Transfers around " + UIText.GetText(shell.Game.GetPlayerTeam()!.GetCurrentLeague()!.Const.name) + " lately: 3 completed.", view._descripetion!.Text);
        var rows = Rows(view);
        Assert.Equal(3, rows.Count);
        var bram = rows[1];
        Assert.Equal("Bram", Text(bram, "Name"));
        Assert.Equal(("Xeno", "Free agent", MemberPayment.Money(0)), (Text(bram, "ClubInName"), Text(bram, "ClubOutName"), Text(bram, "Fee")));
        Assert.False(bram.FindChild("ClubOut/Logo")!.ActiveSelf);
        Assert.Equal(("Yarrow", "Zephyr", MemberPayment.Money(500)), (Text(rows[0], "ClubInName"), Text(rows[0], "ClubOutName"), Text(rows[0], "Fee")));

        bram.GetComponent<Button>()!.Press();
        Assert.Equal(1, view._transferItemGroup!.SelectedIndex);
        Assert.Equal(members["Bram"], shell.Screen<UITeamMember>(UIModelName.TeamMember).member);

        // Leaves the list in name order, descending, so that the opening below has something to
        // reset to date order.
        Title(view, "name").Press();
        view = MailReader.Open<UIEmailContentHistoryTransfers>(shell, EmailType.HistoryTransfers);
        Assert.Equal("Cora Bram Abel", Names(view));
        Assert.True(view._bAscending is false && view._titleButtonList.Count(t => t.GameObject.Children[0].ActiveSelf) == 1);
        Assert.Equal(money, shell.Game._finance.TotalMoney);
        Assert.All(view._baseContent!._btnConfirmList, b => Assert.False(b.GameObject.ActiveSelf));
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Each list mail is given the payload that belongs to the other one, and must show a message
    /// instead of rows.
    /// </summary>
    [Theory]
    [InlineData(EmailType.HistoryTransfers)]
    [InlineData(EmailType.LeagueSeasonEndRetiredList)]
    public void A_list_mail_with_a_payload_of_another_kind_says_so_and_lists_nobody(EmailType type)
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Payload");
        var game = shell.Game;
        game._emailManager._email.Clear();
        // A real member id, so an empty list comes from the kind of payload and not from an
        // unknown member.
        var member = game.GetPlayerTeam()!.GetAllTeamMember()[0]._data.id;
        EmailPayload wrong = type == EmailType.HistoryTransfers
            ? new EmailData.IdList { _ids = [member] }
            : new EmailData.TransferHistoryList { _transfers = [new TransferHistoryData { memberId = member }] };
        game._emailManager.SendEmail(new EmailData { time = game.CurrentDate, tpye = type, data = wrong }, false);

        var view = MailReader.Open<UIEmailContentSortedList>(shell, type);

        // The two views keep their text in different labels. The fallback count of -1 can't equal
        // the expected 0, so an unexpected view fails the assertion.
        var (text, listed) = view switch
        {
            UIEmailContentHistoryTransfers history => (history._descripetion!.Text, history.useMemberList.Count),
            UIEmailContentRetiredPlayers retired => (retired._describe!.Text, retired.useMemberList.Count),
            _ => ("", -1),
        };
        Assert.Equal((UIText.GetText(UIEmailContentGameResult.OtherPayloadKey), 0), (text, listed));
        Assert.Empty(shell.Errors);
    }

    private static (UIEmailContentHistoryTransfers View, Dictionary<string, EMTeamMember> Members) Open(ShellFixture shell)
    {
        shell.StartCareer("History");
        var game = shell.Game;
        game._emailManager._email.Clear();
        // The clubs must not be the player's and need at least one member, since the first member
        // of each is renamed below. With fewer than three, the indexing in the loop throws.
        var teams = game._team.Values.Where(t => !game.IsPlayerTeam(t._data.id) && t.GetClub() != null && t.GetAllTeamMember().Count > 0).Take(3).ToList();
        string[] clubs = ["Xeno", "Yarrow", "Zephyr"];
        for (var i = 0; i < 3; i++)
        {
            teams[i].GetClub()!._data.name = clubs[i];
        }
        var members = new Dictionary<string, EMTeamMember>();
        foreach (var (name, team) in new[] { ("Abel", teams[2]), ("Bram", teams[0]), ("Cora", teams[1]) })
        {
            var member = team.GetAllTeamMember()[0];
            member._data.nickName = name;
            members[name] = member;
        }
        var season = game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!.EMSeasonId;
        var day = game.CurrentDate;
        // An empty name gives id -9, for a member who is not in the game; looking the empty name
        // up in members would throw.
        TransferHistoryData Record(string member, int days, int outTeam, int inTeam, long price) =>
            new(season, day.AddDays(days), member.Length > 0 ? members[member]._data.id : -9, outTeam, inTeam, price);
        List<TransferHistoryData> records =
        [
            Record("Cora", 0, teams[2]._data.id, teams[1]._data.id, 500),
            Record("Abel", 2, teams[0]._data.id, teams[2]._data.id, 2000),
            Record("Bram", 1, 0, teams[0]._data.id, 0),
            Record("", 3, teams[0]._data.id, teams[1]._data.id, 10),
            Record("Abel", 4, 987_654, teams[1]._data.id, 10),
        ];
        game._emailManager.SendEmail(EMEmail.HistoryTransfersMail(records), false);
        return (MailReader.Open<UIEmailContentHistoryTransfers>(shell, EmailType.HistoryTransfers), members);
    }

    private static Button Title(UIEmailContentSortedList view, string key) => view._titleButtonList.Single(b => b.GameObject.Name == key);

    /// <summary>
    /// Checks that one title alone shows its arrow, and which way it is turned: 90 for ascending,
    /// -90 for descending.
    /// </summary>
    private static void AssertArrow(UIEmailContentSortedList view, string key, float turn)
    {
        Assert.Equal([key], view._titleButtonList.Where(b => b.GameObject.Children[0].ActiveSelf).Select(b => b.GameObject.Name));
        Assert.Equal(turn, Title(view, key).GameObject.Children[0].Transform.LocalRotation);
    }

    private static List<GameObject> Rows(UIEmailContentHistoryTransfers view) =>
        view._transferItemGroup!._items.Select(r => r.GameObject).Where(r => r.ActiveSelf).ToList();

    private static string Text(GameObject row, string child) => row.FindChild(child)!.GetComponent<Label>()!.Text;

    private static string Names(UIEmailContentHistoryTransfers view) => string.Join(' ', Rows(view).Select(r => Text(r, "Name")));
}
