/*
 * Finds the best kills, deaths and assists across both sides together, then fills each side's rows
 * with three flags per player. The best values must be known before any row is shown, because a
 * player's mark depends on all the others.
 */
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>Kills, deaths and assists of the five players of each side, with the best of all ten marked; ties share the mark.</summary>
public sealed class UIEmailContentGameEndResultStat : Component
{
    public UIEmailContentGameEndResultStatItem[] _team1 = [];
    public UIEmailContentGameEndResultStatItem[] _team2 = [];

    public void Show(EMMatch.DMatchResultPerson[] team1, EMMatch.DMatchResultPerson[] team2)
    {
        // Players beyond the available rows are left out of the comparison, so a mark can't go to
        // someone who isn't displayed.
        var players = team1.Take(_team1.Length).Concat(team2.Take(_team2.Length)).ToList();
        var kills = Best(players, p => p.kill, most: true);
        var deaths = Best(players, p => p.dead, most: false);
        var assists = Best(players, p => p.assist, most: true);
        ShowSide(_team1, team1, kills, deaths, assists);
        ShowSide(_team2, team2, kills, deaths, assists);
    }

    private static void ShowSide(UIEmailContentGameEndResultStatItem[] rows, EMMatch.DMatchResultPerson[] persons,
        HashSet<EMMatch.DMatchResultPerson> kills, HashSet<EMMatch.DMatchResultPerson> deaths, HashSet<EMMatch.DMatchResultPerson> assists)
    {
        for (var j = 0; j < rows.Length; j++)
        {
            // A side with fewer players than rows hides the remaining rows.
            if (j >= persons.Length)
            {
                rows[j].GameObject.SetActive(false);
                continue;
            }
            var person = persons[j];
            // The row reads the flags by position: kills, deaths, assists.
            rows[j].Show(person, [kills.Contains(person), deaths.Contains(person), assists.Contains(person)]);
        }
    }

    /// <summary>Every player tied with the best value.</summary>
    private static HashSet<EMMatch.DMatchResultPerson> Best(List<EMMatch.DMatchResultPerson> players, Func<EMMatch.DMatchResultPerson, int> value, bool most)
    {
        // Max and Min throw on an empty list of numbers, so no players means no marks.
        if (players.Count == 0)
        {
            return new HashSet<EMMatch.DMatchResultPerson>();
        }
        var best = most ? players.Max(value) : players.Min(value);
        // Kills of 7, 7 and 3 mark both players with 7.
        return players.Where(p => value(p) == best).ToHashSet();
    }
}
