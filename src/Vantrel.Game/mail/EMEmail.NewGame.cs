/*
 * Starts a career's mailbox and books its opening friendlies. SentWelcomeEmail gets the possible
 * rivals from FriendlyCandidates, draws from them at random and adds each match to the game before
 * it sends the welcome mail. Without a player team or a current league no match is booked, but the
 * mail still goes out.
 */
using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>The welcome mail of a new career and its two opening friendlies.</summary>
public partial class EMEmail
{
    public const string WelcomeTitle = "STRINGS.UI.EMAIL.WELCOME.TITLE";
    public const string WelcomeContent = "STRINGS.UI.EMAIL.WELCOME.CONTENT";
    private const int FriendlyCount = 2;
    /// <summary>
    /// Days after the current date, indexed by friendly, so it needs at least FriendlyCount
    /// entries. A start on 1 July gives matches on 4 and 8 July, both at 08:00.
    /// </summary>
    private static readonly int[] FriendlyDays = [3, 7];

    /// <summary>
    /// Books the two friendlies against distinct rivals of the player's league, from the configured opponent pool
    /// or else from the league's season, then sends the welcome mail. With fewer candidates fewer are booked.
    /// </summary>
    public void SentWelcomeEmail(NewGameData newData)
    {
        var game = GameManager.Instance!._gameData!;
        if (game.GetPlayerTeam() is { } team && team.GetCurrentLeague() is { } league)
        {
            var candidates = FriendlyCandidates(game, team, league);
            for (var i = 0; i < FriendlyCount && candidates.Count > 0; i++)
            {
                var pick = GlobalRandom.Range(0, candidates.Count);
                var rival = candidates[pick];
                // Removing the drawn rival keeps the second draw from booking the same team again.
                candidates.RemoveAt(pick);
                var match = new EMMatch
                {
                    _seasonId = (int)team._data.game,
                    _date = game.CurrentDate.Date.AddDays(FriendlyDays[i]).AddHours(8),
                    _team1IdIndex = team._data.id,
                    _team2IdIndex = rival,
                };
                game.AddFriendMatch(team._data.game, match);
            }
        }
        Send(EmailType.Welcome, EmailCategory.All, "PelliwickGames", WelcomeTitle, WelcomeContent, false, null);
    }

    private static List<int> FriendlyCandidates(EMGame game, EMTeam team, EMCompetition league)
    {
        var own = team._data.id;
        // A league without an entry gives an empty array, so no pool team passes the filter below
        // and the season list has to supply the rivals.
        var inLeague = game._competition2TeamID.GetValueOrDefault(league.competitionId) ?? Array.Empty<int>();
        var candidates = new List<int>();
        foreach (var clubId in CfgManager.Instance.GetFriendlyMatchOpponentClubPool())
        {
            foreach (var id in game._club.GetValueOrDefault(clubId)?._data.teams ?? new List<int>())
            {
                if (inLeague.Contains(id) && id != own && !candidates.Contains(id))
                {
                    candidates.Add(id);
                }
            }
        }
        // One candidate can't fill two friendlies, so the season's teams are added to it. The
        // pool's single team stays in the draw with no higher chance than the others.
        if (candidates.Count <= 1)
        {
            candidates.AddRange((league.GetCurrentSeason()?._teams ?? new List<int>()).Where(id => id != own && !candidates.Contains(id)));
        }
        return candidates;
    }
}
