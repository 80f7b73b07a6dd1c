/*
 * Checks the text that match log entries produce and when the log's filters blank it. Entries are
 * built by hand with the acting players in p1 and what they brought down in p2, then read through
 * ToString, with or without being added to a MobaLogger. Expected phrases come from the language
 * table, so the tests name text keys and not wording. No match is played, so a test that needs a
 * statistic sets it itself.
 */
using VantrelGame;
using Zelqa.Game.Language;

namespace Vantrel.Game.Tests.Moba;

public class MatchLogTests
{
    /// <summary>
    /// The killer has to come first in p1, as the players after the first are shown as assists. An
    /// empty assists list gives an entry without an assist part.
    /// </summary>
    private static MobaLogData Kill(MobaCorePlayer killer, MobaCorePlayer victim, params MobaCorePlayer[] assists)
    {
        var entry = new MobaLogData { logType = MobaLogData.LogType.Kill, time = "01'00''", side = killer._side };
        entry.p1.Add(killer);
        entry.p1.AddRange(assists);
        entry.p2.Add(victim);
        return entry;
    }

    [Fact]
    public void The_first_kill_carries_first_blood_and_assists_are_joined_by_commas()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var logger = new MobaLogger();
        var killer = game._teams[0]._players[2];
        // Set by hand, because no real kill is played that would count it.
        killer._multiKilledCount = 1;
        var first = Kill(killer, game._teams[1]._players[2], game._teams[0]._players[1], game._teams[0]._players[3]);
        logger.AddLogger(first);
        // Raised only after the first entry was added: that one joined the log at 0 kills, the
        // later one joins at 1 and so gets no first blood.
        game._teams[0]._statistics._kills = 1;
        // A line tells the moment it was added, however late it is first shown.
        Assert.Contains(Text("STRINGS.UI.SIM_MOBA.BASE.FIRSTBLOODDES"), first.ToString());
        // Strips the markup and keeps the first line, so that the assist names can be matched at
        // its very end.
        var plain = Vantrel.Engine.UI.RichTextMarkup.Parse(first.ToString()).Plain.Split('\n')[0];
        Assert.EndsWith(game._teams[0]._players[1].GetPlayerNameWithPosition() + ", " + game._teams[0]._players[3].GetPlayerNameWithPosition(), plain);
        var later = Kill(killer, game._teams[1]._players[0]);
        logger.AddLogger(later);
        Assert.DoesNotContain(Text("STRINGS.UI.SIM_MOBA.BASE.FIRSTBLOODDES"), later.ToString());
        Assert.DoesNotContain(Text("STRINGS.UI.SIM_MOBA.BASE.ASSISTBY"), later.ToString());
    }

    [Fact]
    public void Filters_hide_entries_of_other_players_and_types_until_they_are_reset()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var logger = new MobaLogger();
        var start = new MobaLogData { logType = MobaLogData.LogType.StartMatch, time = "00'00''" };
        var kill = Kill(game._teams[0]._players[2], game._teams[1]._players[3]);
        var own = Kill(game._teams[1]._players[2], game._teams[0]._players[0]);
        logger.AddLogger(start);
        logger.AddLogger(kill);
        logger.AddLogger(own);
        // The index runs on through both teams: with five seats each, seat 2 of team 1 is 5 + 2 =
        // 7. That player is in own, while kill holds only 2 and 8 and goes blank. The start entry
        // names no player and stays visible.
        logger._playerIndexFilter = [7];
        Assert.Equal("", kill.ToString());
        Assert.NotEqual("", start.ToString());
        Assert.NotEqual("", own.ToString());
        // An entry must pass both filters: own still matches the player but is now hidden by its
        // type.
        logger._logTypeFilter.Remove(MobaLogData.LogType.Kill);
        Assert.Equal("", own.ToString());
        logger.ResetFilter();
        // This entry was hidden by player and by type, so its return shows that the reset clears
        // both.
        Assert.NotEqual("", kill.ToString());
    }

    [Fact]
    public void A_tower_line_names_its_destroyers_with_and_before_the_last()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var entry = new MobaLogData { logType = MobaLogData.LogType.Tower, time = "05'00''" };
        entry.p1.AddRange(game._teams[0]._players.Take(3));
        entry.p2.Add(game._map._towers[1][MobaCoreTowerType.OuterTowerMid]);
        var line = entry.ToString();
        // Three names read as "A , B and C": one comma and one joining word.
        Assert.Equal(1, CountOf(line, " , "));
        Assert.Equal(1, CountOf(line, Text("STRINGS.WORD.AND")));
        Assert.Contains(Text("STRINGS.UI.SIM_MOBA.BASE.MIDDLELANEOUTERTOWER"), line);
    }

    [Fact]
    public void Kill_tower_and_camp_lines_each_open_with_the_acting_teams_name()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var blue = game._teams[0]._players;
        var red = game._teams[1]._players;
        var tower = new MobaLogData { logType = MobaLogData.LogType.Tower, time = "05'00''" };
        tower.p1.Add(red[2]);
        tower.p2.Add(game._map._towers[0][MobaCoreTowerType.OuterTowerMid]);
        var camp = new MobaLogData { logType = MobaLogData.LogType.KillMonster, time = "06'00''" };
        camp.p1.Add(blue[1]);
        camp.p2.Add(game._map._monsters[0].Values.First());
        // The side field is left unset in the tower and camp entries, so the opening name has to
        // come from the first acting player. In the tower case that is red, although the tower
        // belongs to team 0.
        foreach (var (entry, team) in new[] { (Kill(blue[0], red[0]), blue[0].Team), (tower, red[2].Team), (camp, blue[1].Team) })
        {
            var plain = Vantrel.Engine.UI.RichTextMarkup.Parse(entry.ToString()).Plain;
            Assert.StartsWith(entry.time + team._team.GetName() + " ", plain);
        }
    }

    private static string Text(string key) => Language.Instance.GetText(key);

    /// <summary>
    /// Splitting gives one piece more than there are occurrences: "A , B" cut at the comma gives 2
    /// pieces, so 1.
    /// </summary>
    private static int CountOf(string text, string part) => text.Split(part).Length - 1;
}
