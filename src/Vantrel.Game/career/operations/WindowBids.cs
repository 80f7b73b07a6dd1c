using System.Runtime.InteropServices;

namespace VantrelGame;

/// <summary>
/// A day's bids on the window's members. Each member goes to his highest bidder; the offers are kept in bid order
/// only for a member whose highest bid was matched, where the descending sort of all his offers has always chosen.
/// </summary>
public sealed class WindowBids
{
    private readonly Dictionary<int, Highest> _highest = new();
    private readonly List<(int Member, int Team, long Bid)> _offers = new();

    public int Count => _highest.Count;

    public void Clear()
    {
        _highest.Clear();
        _offers.Clear();
    }

    public void Add(int member, int team, long bid)
    {
        _offers.Add((member, team, bid));
        ref var highest = ref CollectionsMarshal.GetValueRefOrAddDefault(_highest, member, out var exists);
        if (!exists || bid > highest.Bid)
        {
            highest = new Highest(team, bid, false);
        }
        else if (bid == highest.Bid)
        {
            highest.Matched = true;
        }
    }

    /// <summary>Each member with the club that wins him, in the order of the members' first bids.</summary>
    public IEnumerable<(int Member, int Team)> Winners()
    {
        foreach (var (member, highest) in _highest)
        {
            yield return (member, highest.Matched ? SortedFirst(member) : highest.Team);
        }
    }

    private int SortedFirst(int member)
    {
        var offers = new List<(int Team, long Bid)>();
        foreach (var offer in _offers)
        {
            if (offer.Member == member)
            {
                offers.Add((offer.Team, offer.Bid));
            }
        }
        offers.Sort((a, b) => b.Bid.CompareTo(a.Bid));
        return offers[0].Team;
    }

    private struct Highest(int team, long bid, bool matched)
    {
        public readonly int Team = team;
        public readonly long Bid = bid;
        public bool Matched = matched;
    }
}
