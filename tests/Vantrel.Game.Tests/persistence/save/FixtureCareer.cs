/*
 * Provides a career with known contents for save tests. Create fills the graph, FillSaveSummary
 * copies the summary fields from the career and the player's club, and FindBrokenReference checks
 * that the clubs referred to exist. Members point to clubs by id and not by object, so a broken
 * link is possible and has to be looked for.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Save;

/// <summary>A small career graph: clubs by id, members, matches and mails, one field that is not saved.</summary>
public sealed class FixtureCareer : ISavedGame
{
    /// <summary>
    /// The largest int, which also exercises the upper end of the id range.
    /// </summary>
    public const int PlayerClubId = 2147483647;

    public DateTime _currentData = new(2020, 3, 14, 17, 30, 0);
    public bool _tutorial = true;
    public long fund = 1_250_000;
    public Dictionary<int, FixtureClub> clubs = new();
    public List<FixtureMember> members = new();
    public List<int[]> matchScores = new();
    public List<string> mails = new();

    /// <summary>
    /// Records the thread on which FillSaveSummary last ran, so a test can check where the summary
    /// was made.
    /// </summary>
    [NonSerialized] public int summaryThreadId;
    /// <summary>
    /// Create sets this to "not saved"; finding that text in a loaded career would mean that an
    /// excluded field was written.
    /// </summary>
    [NonSerialized] public string transientNote = string.Empty;

    public DateTime CurrentGameDate => _currentData;

    public static FixtureCareer Create(string clubName, int memberCount = 12)
    {
        var career = new FixtureCareer();
        career.clubs[PlayerClubId] = new FixtureClub { name = clubName, nation = "Korea", region = "East", figure = "logo_7", level = 3, followers = 4200, league = "Premier" };
        career.clubs[5] = new FixtureClub { name = "Rivals", nation = "China", region = "North", figure = "logo_2", level = 1 };
        // Members alternate between the two clubs: i = 0 gives id 1 in the player's club, i = 1
        // gives id 2 in club 5. A count of 0 leaves the three lists empty but keeps both clubs.
        for (var i = 0; i < memberCount; i++)
        {
            career.members.Add(new FixtureMember { id = i + 1, nickName = "名字" + i, abilities = [i, i + 1, i + 2, i + 3, i + 4], clubId = i % 2 == 0 ? PlayerClubId : 5 });
            career.matchScores.Add([i % 3, 2 - i % 3]);
            career.mails.Add("mail " + i);
        }
        career.transientNote = "not saved";
        return career;
    }

    public void FillSaveSummary(GameSaveData summary)
    {
        summaryThreadId = Environment.CurrentManagedThreadId;
        // Throws if the player's club is missing, a state that FindBrokenReference reports as
        // text.
        var club = clubs[PlayerClubId];
        summary.clubName = club.name;
        summary.nation = club.nation;
        summary.region = club.region;
        summary.clubIcon = club.figure;
        summary.clubLevel = club.level;
        summary.followers = club.followers;
        summary.competitionName = club.league ?? string.Empty;
        summary.fund = fund;
        summary.tutorial = _tutorial;
    }

    /// <summary>
    /// Returns null when the links hold, otherwise a description of the first problem found, with
    /// the player's club checked before the members.
    /// </summary>
    public string? FindBrokenReference()
    {
        if (!clubs.ContainsKey(PlayerClubId))
        {
            return "the player's club " + PlayerClubId + " does not exist";
        }
        var stray = members.FirstOrDefault(m => !clubs.ContainsKey(m.clubId));
        return stray == null ? null : "member " + stray.id + " plays for the club " + stray.clubId + ", which does not exist";
    }
}
