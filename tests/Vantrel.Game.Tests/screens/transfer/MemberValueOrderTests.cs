/*
 * Checks the two value comparers of MarketMemberSort on four members, two fully known and two half
 * known. Half-known members form a block of their own, in front when ascending and at the end when
 * descending, and only the known ones are ordered by value.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Transfer;

public class MemberValueOrderTests
{
    [Fact]
    public void Members_not_fully_known_come_first_ascending_and_last_descending_and_known_ones_go_by_value()
    {
        using var career = CareerFixture.WithPlayerInLeague(70);
        var game = career.Game;
        // Free agents: what the club knows of them is their own knowledge, not the full knowledge of its own members.
        var others = game._teamMember.Values.Take(4).ToList();
        Assert.Equal(4, others.Count);
        for (var i = 0; i < others.Count; i++)
        {
            others[i]._data.teamId = 0;
            others[i]._knowledgeCurrent = others[i]._knowledgePotential = i < 2 ? 1f : 0.5f;
        }
        var known = others.Take(2).OrderBy(m => m.PlayerValue).ToList();
        var members = others.ToList();

        members.Sort(MarketMemberSort.PlayerValueCompareAscending);
        Assert.All(members.Take(2), m => Assert.True(m.Knowledge < 1f));
        // Compares values instead of members, because List.Sort is not stable and equal values may
        // change places.
        Assert.Equal(known.Select(m => m.PlayerValue), members.Skip(2).Select(m => m.PlayerValue));

        members.Sort(MarketMemberSort.PlayerValueCompareUnAscending);
        Assert.Equal(Enumerable.Reverse(known).Select(m => m.PlayerValue), members.Take(2).Select(m => m.PlayerValue));
        Assert.All(members.Skip(2), m => Assert.True(m.Knowledge < 1f));
        // Two half-known members tie, whatever their values are.
        Assert.Equal(0, MarketMemberSort.PlayerValueCompareAscending(others[2], others[3]));
    }
}
