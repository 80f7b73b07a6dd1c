/*
 * Feeds the same random offers to WindowBids and to a plain dictionary of lists, then compares the
 * two results. The dictionary side sorts each member's offers by falling bid and takes the first.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

/// <summary>The day's winning bids are those the descending sort of each member's offers put first.</summary>
public class WindowBidsTests
{
    [Theory]
    [InlineData(1, 5, 1000)]
    [InlineData(2, 12, 3)]
    [InlineData(3, 40, 2)]
    public void Each_member_goes_to_the_club_the_sorted_offers_put_first_in_the_order_of_first_bids(int seed, int mostOffers, int bidRange)
    {
        var random = new Random(seed);
        var bids = new WindowBids();
        var offers = new Dictionary<int, List<(int Team, long Bid)>>();
        for (var i = 0; i < 400; i++)
        {
            var member = random.Next(1, 30);
            if (offers.TryGetValue(member, out var list) && list.Count >= mostOffers)
            {
                continue;
            }
            // With a range of 2 or 3 bids, ties are common. List.Sort is not stable, so WindowBids
            // has to match the tie the sort leaves in front, not simply the earliest.
            var (team, bid) = (random.Next(100, 200), (long)random.Next(1, 1 + bidRange));
            bids.Add(member, team, bid);
            if (list == null)
            {
                list = new List<(int Team, long Bid)>();
                offers[member] = list;
            }
            list.Add((team, bid));
        }
        // Select is lazy, so the sorting happens inside the last assertion, in the order members
        // entered the dictionary.
        var expected = offers.Select(entry =>
        {
            entry.Value.Sort((a, b) => b.Bid.CompareTo(a.Bid));
            return (entry.Key, entry.Value[0].Team);
        });

        Assert.Equal(offers.Count, bids.Count);
        Assert.Equal(expected, bids.Winners());
    }
}
