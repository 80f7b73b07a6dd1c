/*
 * Checks the fans list for a club with one MOBA team: a header row, then the members from most to
 * fewest followers, with number colours that follow the rank.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Business;

public class FansListTests
{
    [Fact]
    public void One_moba_team_lists_a_header_then_its_members_by_fans_coloured_by_rank()
    {
        using var career = new ScreenCareer(days: 1);
        var members = career.Game.GetPlayerTeam()!.GetAllTeamMember();
        for (var i = 0; i < members.Count; i++)
        {
            // Followers rise along the roster (100, 200, 300 and so on), so a list left in roster
            // order would fail.
            members[i].Followers = 100 * (i + 1);
        }
        var screen = career.Open<UIShowFollows>(UIModelName.ShowFollows);
        Assert.Equal(members.Count + 1, screen._fansScrollView!.TotalItemCount);
        // Sorting by the number in the name gives list order without relying on the order of the
        // children.
        var rows = screen._fansScrollView.GameObject.FindChild("Viewport/Content")!.Children.Where(r => r.ActiveSelf)
            .OrderBy(r => int.Parse(r.Name)).Select(r => r.GetComponent<UIFollowItem>()!).ToList();
        Assert.Equal(UIText.GetText(TextJoin.TeamKey(EMGameType.MOBA)), rows[0]._player!.Text);
        Assert.Equal(UIFollowItem.HeaderColor, rows[0]._player!.Color);
        Assert.Equal(members.MaxBy(m => m.Followers)!._data.nickName, rows[1]._player!.Text);
        // The header takes row 0, so row n holds rank n - 1: rows 1, 3 and 5 are ranks 0, 2 and 4.
        Assert.Equal([Utility.ShowFansColor(0), Utility.ShowFansColor(2), Utility.ShowFansColor(4)], new[] { rows[1], rows[3], rows[5] }.Select(r => r._fansNum!.Color));
        var fans = rows.Skip(1).Select(r => int.Parse(r._fansNum!.Text)).ToList();
        Assert.Equal(fans.OrderByDescending(f => f), fans);
    }
}
