/*
 * Tests the mail in which a scout reports players, in its two forms: the result of an
 * investigation and the result of a search for free members. Open builds the career, the scout,
 * the listed free agents and the mail, shows it in the mailbox and hands everything back as a
 * Report. The tests then work on that view: its sorting, its fresh search and the buttons of its
 * rows. The sort by style is checked directly on PlayersMarketSort with members made by hand,
 * without a shell.
 */
using Vantrel.Game.Tests.Persistence.Ads;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>A scout's report: the distinct members still there, the columns' shared sort direction, and the fresh seek of a seek report.</summary>
public class PlayersMarketViewTests
{
    /// <summary>
    /// Listed holds the member objects rather than ids, so a test can still read their data after
    /// the game has dropped them. The caller owns Shell and has to dispose it.
    /// </summary>
    private sealed record Report(ShellFixture Shell, UIEmailContentPlayersMarket View, EmailData Mail, EMStaffObserver Scout, List<EMTeamMember> Listed);

    /// <summary>
    /// The seek flag chooses which of the two reports is sent; both arrive as
    /// EmailType.PlayerMarket and are shown by the same view type.
    /// </summary>
    private static Report Open(bool seek)
    {
        var shell = new ShellFixture();
        TestAdverts.Grant(shell.Host);
        shell.StartCareer("Scouting");
        var game = shell.Game;
        game._emailManager._email.Clear();
        // A new career may have no observer yet. In that case one who is neither recruited nor
        // retired is signed up, so that observers[0] can be read below.
        if (game._staffManager.observers.Count == 0)
        {
            game._staff.Values.OfType<EMStaffObserver>().First(s => !game._staffManager.StaffIsRecruited(s._data.id) && !s.retire)
                .SignUp(game.GetPlayerTeam()!._data.id, 2, null);
        }
        var scout = (EMStaffObserver)game.GetStaff(game._staffManager.observers[0])!;
        var listed = game._teamMember.Values.Where(m => m._contractStatus == ContractStatus.FreeAgent).Take(4).ToList();
        // Four real ids, then the first one again and the unknown -77: six entries from which the
        // view must make four rows.
        List<int> ids = [.. listed.Select(m => m._data.id), listed[0]._data.id, -77];
        if (seek)
        {
            game._emailManager.SendFindFreeMemberList(scout, ids);
        }
        else
        {
            game._emailManager.SendInvestigateResult(scout, ids);
        }
        shell.Press(UIModelName.GameMain, "Top/Mail");
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        // Single relies on the mailbox having been emptied above; any other mail would make it
        // throw.
        var mail = game._emailManager._email.Single();
        mailbox.ShowMail(mail);
        return new Report(shell, (UIEmailContentPlayersMarket)mailbox._content!.GetContentItem(EmailType.PlayerMarket), mail, scout, listed);
    }

    private static List<string> Names(UIEmailContentPlayersMarket view) => view._resultMembers.Select(m => m._data.nickName).ToList();

    [Fact]
    public void A_report_lists_each_member_still_there_once_sorted_by_name_and_the_columns_share_one_direction()
    {
        var report = Open(seek: false);
        using var shell = report.Shell;
        var view = report.View;
        // The expected order uses the current culture's comparison, so it follows the machine's
        // language settings.
        var byName = report.Listed.Select(m => m._data.nickName).Order(StringComparer.CurrentCulture).ToList();

        Assert.Equal(byName, Names(view));
        Assert.Equal("The investigation is finished: 4 members listed.", view._descripetion!.Text);
        Assert.Null(view._btnAds);
        Assert.Equal(byName, view._contractItem!._items.Where(r => r.GameObject.ActiveSelf).Select(r => r.GameObject.FindChild("Name")!.GetComponent<Vantrel.Engine.UI.Label>()!.Text));

        // The column object named "id" sorts by nickname. The list opens in ascending order, so
        // the first press must turn it round.
        var name = view._titleButtonList.Single(b => b.GameObject.Name == "id");
        name.Press();
        Assert.Equal(Enumerable.Reverse(byName), Names(view));
        view._titleButtonList.Single(b => b.GameObject.Name == "age").Press();
        Assert.Equal(report.Listed.Select(m => m.Age).Order(), view._resultMembers.Select(m => m.Age));
        // The first press is expected to give ascending positions, compared by their enum numbers,
        // and a second press on the same column descending ones.
        var position = view._titleButtonList.Single(b => b.GameObject.Name == "position");
        position.Press();
        Assert.Equal(report.Listed.Select(m => (int)m.MobaPosition).Order(), view._resultMembers.Select(m => (int)m.MobaPosition));
        position.Press();
        Assert.Equal(report.Listed.Select(m => (int)m.MobaPosition).OrderDescending(), view._resultMembers.Select(m => (int)m.MobaPosition));

        // Index 1 is the second row; pressing it must both select that index and open the member's
        // screen.
        var first = view._contractItem._items[1].GameObject;
        first.GetComponent<Vantrel.Engine.UI.Button>()!.Press();
        Assert.Equal(1, view._contractItem.SelectedIndex);
        Assert.True(shell.Shown(UIModelName.TeamMember));
        // The deleted member is skipped; only the lookup says so.
        Assert.All(shell.Errors, e => Assert.StartsWith("GetTeamMember have no teammember-77", e, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Style_keeps_members_without_styles_in_their_order_before_or_after_the_others(bool ascending)
    {
        // M1 has two styles, M3 has one, M0 and M2 have none.
        var members = Enumerable.Range(0, 4).Select(i => new EMTeamMember { _data = new TeamMemberData { nickName = "M" + i, style = i switch { 1 => ["a", "b"], 3 => ["a"], _ => [] } } }).ToList();

        var sorted = PlayersMarketSort.Sort("style", members, ascending)!.Select(m => m._data.nickName);

        // Ascending puts the members without styles first, then M3, then M1. Descending is not the
        // plain reverse, which would end in M2, M0: the two without styles keep their incoming
        // order, M0 before M2. An unknown column such as "salary" gives null instead of a list.
        Assert.Equal(ascending ? ["M0", "M2", "M3", "M1"] : new[] { "M1", "M3", "M0", "M2" }, sorted);
        Assert.Null(PlayersMarketSort.Sort("salary", members, ascending));
    }

    [Fact]
    public void A_seek_report_offers_a_fresh_seek_until_answered_which_drops_the_old_free_agents_and_the_scouts_investigations()
    {
        var report = Open(seek: true);
        using var shell = report.Shell;
        var game = shell.Game;
        var view = report.View;
        // Gives the scout a running investigation of a listed member, so that the check after the
        // new search can show that it was dropped.
        report.Scout.StartInvestigate(report.Listed[0]._data.id);
        Assert.NotNull(view._btnAds);

        view._btnAds!.Press();
        shell.PressDialog("Confirm");
        // The search does not have to finish with the dialog, so the shell runs on until the pool
        // holds none of the old ids, within a limit of 200.
        shell.RunUntil(() => view._transferPool.All(id => !report.Listed.Select(m => m._data.id).Contains(id)), 200);

        Assert.All(report.Listed, m => Assert.Null(game.GetTeamMember(m._data.id)));
        Assert.DoesNotContain(report.Scout._investigateTask, t => t.target == report.Listed[0]._data.id);
        // The view must have been refreshed too: as many active rows as members in the new result.
        Assert.Equal(view._resultMembers.Count, view._contractItem!._items.Count(r => r.GameObject.ActiveSelf));
        Assert.NotNull(view._btnAds);
        view._confirm!.Press();
        // Answering takes the button away, whereas the new search alone left it in place.
        Assert.Null(view._btnAds);
        Assert.True(report.Mail.Responed);
    }

    [Fact]
    public void Each_found_member_can_be_marked_as_a_favourite_and_negotiated_with_from_his_row()
    {
        var report = Open(seek: true);
        using var shell = report.Shell;
        var rows = report.View._contractItem!._items.Where(r => r.GameObject.ActiveSelf).ToList();
        var first = rows[0].GameObject.GetComponent<UITransferMarketResultItem>()!;
        var member = first._member!;
        // Row and result list must share the same member object, because the follow mark is
        // checked on it after the click.
        Assert.Same(report.View._resultMembers[0], member);
        Assert.False(member.follow);

        shell.Click(first._follow!.GameObject);
        Assert.True(member.follow);
        Assert.True(first._followIcon!.GameObject.ActiveSelf);

        shell.Click(first._transfer!.GameObject);
        Assert.Same(member, shell.Screen<UIContractPlayerNew>(UIModelName.ContractPlayer)._member);
    }
}
