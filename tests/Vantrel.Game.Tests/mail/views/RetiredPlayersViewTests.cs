/*
 * Drives the retirement mail in a running game shell and checks what its card list shows. One test
 * gives a few members known names and keys, retires them and presses the column titles. The other
 * fills the retired list with a thousand members, then scrolls, drags, sorts and clicks. Both
 * clear the mailbox and _retiredMember before sending the mail, so the list holds just what the
 * test put in. The helpers at the end read the cards back, and the second test relies on a row's
 * object name being its index in useMemberList.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Input;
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

    /// <summary>
    /// The first press on a title sorts descending and the second ascending, so a column is checked
    /// in both directions by pressing it twice.
    /// </summary>
    [Fact]
    public void The_cards_sort_by_each_column_and_open_the_retired_member_and_the_mail_needs_no_answer()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Retired");
        var game = shell.Game;
        game._emailManager._email.Clear();
        game._retiredMember.Clear();
        // Takes the first member of four different teams that the player does not run. Four are
        // needed, because members[3] is removed below.
        var members = game._team.Values.Where(t => !game.IsPlayerTeam(t._data.id) && t.GetAllTeamMember().Count > 0).Select(t => t.GetAllTeamMember()[0]).Take(4).ToList();
        (string Name, int Potential, bool Follow, int Nation)[] keys = [("Abel", 90, false, 2), ("Bram", 50, true, 1), ("Cora", 70, false, 3), ("Gone", 0, false, 0)];
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            (member._data.nickName, member._data.potential, member.follow, member._data.nation) = (keys[i].Name, keys[i].Potential, keys[i].Follow, (EMNation)keys[i].Nation);
            member.Retire(false, false);
        }
        // Gone is removed only after the mail is sent, and the view must then list the other three
        // without him. Removing him first would not test a mail that is older than the change.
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
            // For potential, the ascending order is Bram 50, Cora 70, Abel 90, so the first press
            // must give Abel Cora Bram.
            Assert.Equal(string.Join(' ', ascending.Split(' ').Reverse()), Names(view));
            title.Press();
            Assert.Equal(ascending, Names(view));
            Assert.Equal(90f, title.GameObject.Children[0].Transform.LocalRotation);
        }
        // Only Bram is followed: the others tie.
        view._titleButtonList.Single(b => b.GameObject.Name == "follow").Press();
        // True ranks above false, so the descending press brings Bram to the front and the
        // ascending press below sends him to the back.
        Assert.StartsWith("Bram", Names(view));
        view._titleButtonList.Single(b => b.GameObject.Name == "follow").Press();
        Assert.EndsWith("Bram", Names(view));
        // The value, age and club columns order by what the cards show.
        foreach (var (key, shown) in new (string, Func<EMTeamMember, IComparable>)[] { ("value", m => m.PlayerValue), ("age", m => m.Age), ("club", m => m.GetClubName()) })
        {
            var title = view._titleButtonList.Single(b => b.GameObject.Name == key);
            title.Press();
            // Compares the sorted keys and not the members, so members with equal values may stand
            // in either order.
            Assert.Equal(view.useMemberList.Select(shown).OrderDescending(), view.useMemberList.Select(shown));
            title.Press();
            Assert.Equal(view.useMemberList.Select(shown).Order(), view.useMemberList.Select(shown));
        }
        // The market's columns are not this list's.
        Assert.False(view.SortResult("position"));

        var row = Rows(view)[2];
        // Which card is third depends on the club names, so the mark is checked against the name
        // on the card: active for Bram, inactive for the others.
        Assert.Equal(row.FindChild("Name")!.GetComponent<Label>()!.Text == "Bram", row.FindChild("Follow")!.ActiveSelf);
        row.GetComponent<Button>()!.Press();
        Assert.Equal(2, view._contractItem!.SelectedIndex);
        Assert.Equal(view.useMemberList[2], shell.Screen<UITeamMember>(UIModelName.TeamMember).member);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_thousand_retirements_show_only_the_rows_in_sight_and_reach_sort_and_open_any_of_them()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Retired");
        var game = shell.Game;
        game._emailManager._email.Clear();
        game._retiredMember.Clear();
        foreach (var member in game._teamMember.Values.Take(1000))
        {
            // The members are entered directly, without Retire. The count below confirms that a
            // thousand different ids went in, which the later indexes depend on.
            game._retiredMember[member._data.id] = member;
        }
        Assert.Equal(1000, game._retiredMember.Count);
        game._emailManager.SendLeagueSeasonEndRetired();

        var view = MailReader.Open<UIEmailContentRetiredPlayers>(shell, EmailType.LeagueSeasonEndRetiredList);
        shell.Host.Step();
        var list = view._contractItem!;
        var scroll = list.GetComponent<ScrollRect>()!;
        // The distance from the top of one row to the top of the next. Scroll offsets and row
        // indexes are converted into each other with it.
        var step = ((RectTransform)list._item!.Transform).Height + list._itemGap;
        // A few views serve the whole list; the content is as long as every row, so scrolling reaches the last.
        Assert.InRange(list._items.Count, (int)(scroll.ViewBounds.Height / step) + 1, (int)(scroll.ViewBounds.Height / step) + 4);
        // A thousand rows have 999 gaps between them, hence one gap less than 1000 steps.
        Assert.Equal(1000 * step - list._itemGap, scroll.Content!.Rect.Height, 0.01f);
        AssertShowsInOrder(view, 0);

        // The wheel over the rows moves the list, not the reader.
        var reader = shell.Screen<UIEmail>(UIModelName.Email)._content!._content!.Transform;
        var pointer = ((RectTransform)list.Transform).ScreenRect.Center;
        // Input events count Y from the opposite screen edge to ScreenRect, so the pointer's Y is
        // flipped.
        shell.Host.World.Input.Enqueue(InputEvent.Move(pointer.X, shell.Host.World.ScreenSize.Y - pointer.Y));
        shell.Host.World.Input.Enqueue(InputEvent.Scroll(-9f));
        shell.Host.Step();
        shell.Host.Step();
        Assert.Equal(9 * scroll.ScrollSensitivity, scroll.Content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(0f, ((RectTransform)reader).AnchoredPosition.Y);
        // Dividing the offset by the step and dropping the fraction gives the first row still in
        // sight: an offset of 270 with a step of 50 is 5.4, so row 5.
        AssertShowsInOrder(view, (int)(9 * scroll.ScrollSensitivity / step));

        // The normalized position is 1 at the top and 0 at the bottom, over the content height
        // less the window. With a step of 50, no gap and a window of 500, row 500 is at 1 - 25000
        // / 49500, about 0.495.
        scroll.VerticalNormalizedPosition = 1f - 500 * step / (scroll.ContentBounds.Height - scroll.ViewBounds.Height);
        shell.Host.Step();
        AssertShowsInOrder(view, 500);
        // The scroll bar is as long and as far down as the view is of the whole list; dragged to its end it shows the last row.
        var bar = scroll.VerticalScrollbar!;
        Assert.True(bar.GameObject.ActiveInHierarchy);
        Assert.Equal(scroll.ViewBounds.Height / scroll.ContentBounds.Height, bar.Size, 4);
        Assert.Equal(scroll.VerticalNormalizedPosition, bar.Value, 4);
        // The drag ends 20 beyond the bar's edge, so the value has to stop at 0.
        shell.Drag(bar.HandleRect!.ScreenRect.Center, new Vector2(bar.HandleRect.ScreenRect.Center.X, ((RectTransform)bar.Transform).ScreenRect.Y - 20f));
        Assert.Equal(0f, bar.Value, 4);
        Assert.Equal("999", InSight(view)[^1].Name);
        AssertShowsInOrder(view, int.Parse(InSight(view)[0].Name, CultureInfo.InvariantCulture));

        // Sorting keeps the place in the list and shows the new order there.
        scroll.VerticalNormalizedPosition = 0.5f;
        shell.Host.Step();
        // Row names are places in the list, not members, so equal names before and after sorting
        // mean the list did not move. AssertShowsInOrder then checks that the cards carry the
        // newly sorted members.
        var before = InSight(view).Select(r => r.Name).ToList();
        view._titleButtonList.Single(b => b.GameObject.Name == "age").Press();
        Assert.Equal(before, InSight(view).Select(r => r.Name));
        Assert.Equal(view.useMemberList.Select(m => m.Age).OrderDescending(), view.useMemberList.Select(m => m.Age));
        AssertShowsInOrder(view, int.Parse(before[0], CultureInfo.InvariantCulture));

        var row = InSight(view)[2];
        // The third row in sight is not the third member, so the index is read from the row's
        // name.
        var index = int.Parse(row.Name, CultureInfo.InvariantCulture);
        shell.Click(row);
        Assert.Equal(index, list.SelectedIndex);
        Assert.Equal(view.useMemberList[index], shell.Screen<UITeamMember>(UIModelName.TeamMember).member);
        UIShell.HideStack(UIModelName.TeamMember);
        shell.Host.Step();
        Assert.Equal(before, InSight(view).Select(r => r.Name));

        // A shorter list of the same view opens at its top with the views it needs.
        foreach (var id in game._retiredMember.Keys.Skip(3).ToList())
        {
            game._retiredMember.Remove(id);
        }
        game._emailManager.SendLeagueSeasonEndRetired();
        view = MailReader.Open<UIEmailContentRetiredPlayers>(shell, EmailType.LeagueSeasonEndRetiredList);
        shell.Host.Step();
        // The list and bar taken at the first opening are still valid here, because the second
        // opening reuses the same view.
        Assert.Equal(3, list._items.Count(v => v.GameObject.ActiveSelf));
        AssertShowsInOrder(view, 0);
        Assert.False(bar.GameObject.ActiveSelf);
        Assert.Empty(shell.Errors);
    }

    /// <summary>The rows in the list's window, top first, are consecutive from <paramref name="first"/> and each shows its member.</summary>
    private static void AssertShowsInOrder(UIEmailContentRetiredPlayers view, int first)
    {
        var rows = InSight(view);
        // Without this check an empty window would pass, since both comparisons below hold for no
        // rows.
        Assert.NotEmpty(rows);
        // With first at 500 and eight rows in sight, the names must run from 500 to 507.
        Assert.Equal(Enumerable.Range(first, rows.Count).Select(i => i.ToString(CultureInfo.InvariantCulture)), rows.Select(r => r.Name));
        Assert.All(rows, r => Assert.Equal(view.useMemberList[int.Parse(r.Name, CultureInfo.InvariantCulture)]._data.nickName, r.FindChild("Name")!.GetComponent<Label>()!.Text));
    }

    /// <summary>
    /// A row counts as in sight even when the window cuts it. Sorting by height puts the top row
    /// first, whatever order the reused views have in _items.
    /// </summary>
    private static List<GameObject> InSight(UIEmailContentRetiredPlayers view)
    {
        var window = view._contractItem!.GetComponent<ScrollRect>()!.ViewRect.ScreenRect;
        return Rows(view).Where(r => window.Overlaps(((RectTransform)r.Transform).ScreenRect))
            .OrderByDescending(r => ((RectTransform)r.Transform).AnchoredPosition.Y).ToList();
    }

    /// <summary>
    /// Skips inactive views, which stay in _items when the list needs fewer. The order is that of
    /// _items, not of the screen.
    /// </summary>
    private static List<GameObject> Rows(UIEmailContentRetiredPlayers view) =>
        view._contractItem!._items.Select(r => r.GameObject).Where(r => r.ActiveSelf).ToList();

    private static string Names(UIEmailContentRetiredPlayers view) =>
        string.Join(' ', Rows(view).Select(r => r.FindChild("Name")!.GetComponent<Label>()!.Text));
}
