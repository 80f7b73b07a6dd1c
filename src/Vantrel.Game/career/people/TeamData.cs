/*
 * Holds a team's saved state, with members as the ordered ids whose index is the slot used by the
 * pick lists. Followers and nation are worked out on reading from the running game, and give 0 and
 * an empty string when it is absent. InitData builds the first roster, and ExchangeMember swaps
 * members and picks together.
 */
using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>The saved record of a team: its roster, hero lists and line-up data.</summary>
[Serializable]
public partial class TeamData
{
    public int id;
    public string founded = "";
    public int clubId;
    public EMGameType game;
    public int leagueId;
    public int[] count = new int[2];
    public int[] fixedMembers = Array.Empty<int>();
    public int[] randomMembers = Array.Empty<int>();
    public int[]? banList;
    public int[]? topPickList;
    public int[]? jugPickList;
    public int[]? midPickList;
    public int[]? adcPickList;
    public int[]? supPickList;
    public List<int[]>? benchPickList;
    public List<int> members = new();
    public int points;
    public int notBuyMember;
    public int forceRetireLimit;
    public MobaLineupData? mobaLineupData;
    public int followers;

    public int Followers
    {
        get
        {
            var game = GameManager.Instance?._gameData;
            return game == null ? 0 : members.Sum(id => game._teamMember.TryGetValue(id, out var m) ? m.Followers : 0);
        }
        set => followers = value;
    }

    public string nation
    {
        get
        {
            var club = GameManager.Instance?._gameData?.GetClub(clubId);
            return club?._data.nation.ToString() ?? "";
        }
    }

    /// <summary>
    /// Draws the roster size from count, then puts fixed members first. With size 5 and two fixed
    /// ids, slots 2 to 4 stay 0; fixed ids beyond the size are dropped.
    /// </summary>
    public void InitData()
    {
        var n = GlobalRandom.Range(count[0], count[1]);
        members = Enumerable.Repeat(0, n).ToList();
        for (var k = 0; k < fixedMembers.Length && k < n; k++)
        {
            members[k] = fixedMembers[k];
        }
    }

    public void ExchangeMember(int a, int b)
    {
        (members[a], members[b]) = (members[b], members[a]);
        ExchangePickList(a, b);
    }
}
