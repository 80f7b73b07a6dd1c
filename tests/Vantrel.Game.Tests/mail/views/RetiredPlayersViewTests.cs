using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The season's retirements: member cards of those the game still remembers, sorted by seven columns, each card opening the member.</summary>
public class RetiredPlayersViewTests
{
    // Abel, Bram and Cora retired; the keys set below order them differently per column.
    private static readonly (string Key, string Ascending)[] Orders =
    [
        ("id", "Abel Bram Cora"),
        ("potential", "Bram Cora Abel"),
        ("nation", "Bram Abel Cora"),
    ];

    [Fact]
    public void The_cards_sort_by_each_column_and_open_the_retired_member_and_the_mail_needs_no_answer()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Retired");
        var game = shell.Game;
        game._emailManager._email.Clear();
        game._retiredMember.Clear();
        var members = game._team.Values.Where(t => !game.IsPlayerTeam(t._data.id) && t.GetAllTeamMember().Count > 0).Select(t => t.GetAllTeamMember()[0]).Take(4).ToList();
        (string Name, int Potential, bool Follow, int Nation)[] keys = [("Abel", 90, false, 2), ("Bram", 50, true, 1), ("Cora", 70, false, 3), ("Gone", 0, false, 0)];
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            (member._data.nickName, member._data.potential, member.follow, member._data.nation) = (keys[i].Name, keys[i].Potential, keys[i].Follow, (EMNation)keys[i].Nation);
            member.Retire(false, false);
        }
        game._emailManager.SendLeagueSeasonEndRetired();
        game._retiredMember.Remove(members[3]._data.id);

        var view = MailReader.Open<UIEmailContentRetiredPlayers>(shell, EmailType.LeagueSeasonEndRetiredList);
        Assert.Equal("Abel Bram Cora", Names(view));
        Assert.Equal("These players retire at the end of the season.", view._describe!.Text);
        Assert.All(view._baseContent!._btnConfirmList, b => Assert.False(b.GameObject.ActiveSelf));
        foreach (var (key, ascending) in Orders)
        {
            var title = view._titleButtonList.Single(b => b.GameObject.Name == key);
            title.Press();
            Assert.Equal(string.Join(' ', ascending.Split(' ').Reverse()), Names(view));
            title.Press();
            Assert.Equal(ascending, Names(view));
            Assert.Equal(90f, title.GameObject.Children[0].Transform.LocalRotation);
        }
        // Only Bram is followed: the others tie.
        view._titleButtonList.Single(b => b.GameObject.Name == "follow").Press();
        Assert.StartsWith("Bram", Names(view));
        view._titleButtonList.Single(b => b.GameObject.Name == "follow").Press();
        Assert.EndsWith("Bram", Names(view));
        // The value, age and club columns order by what the cards show.
        foreach (var (key, shown) in new (string, Func<EMTeamMember, IComparable>)[] { ("value", m => m.PlayerValue), ("age", m => m.Age), ("club", m => m.GetClubName()) })
        {
            var title = view._titleButtonList.Single(b => b.GameObject.Name == key);
            title.Press();
            Assert.Equal(view.useMemberList.Select(shown).OrderDescending(), view.useMemberList.Select(shown));
            title.Press();
            Assert.Equal(view.useMemberList.Select(shown).Order(), view.useMemberList.Select(shown));
        }
        // The market's columns are not this list's.
        Assert.False(view.SortResult("position"));

        var row = Rows(view)[2];
        Assert.Equal(row.FindChild("Name")!.GetComponent<Label>()!.Text == "Bram", row.FindChild("Follow")!.ActiveSelf);
        row.GetComponent<Button>()!.Press();
        Assert.Equal(2, view._contractItem!.SelectedIndex);
        Assert.Equal(view.useMemberList[2], shell.Screen<UITeamMember>(UIModelName.TeamMember).member);
        Assert.Empty(shell.Errors);
    }

    private static List<GameObject> Rows(UIEmailContentRetiredPlayers view) =>
        view._contractItem!._items.Select(r => r.GameObject).Where(r => r.ActiveSelf).ToList();

    private static string Names(UIEmailContentRetiredPlayers view) =>
        string.Join(' ', Rows(view).Select(r => r.FindChild("Name")!.GetComponent<Label>()!.Text));
}
