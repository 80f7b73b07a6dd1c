/*
 * Feeds the economy view hand-made kills and towers and checks the markers on both teams' strips
 * and the list that opens when one is hovered. The events replace those of a finished match before
 * the view is shown, so the minutes, sides and victims are all known. Small helpers build the
 * events and read back the live markers and rows.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;
using KillEvent = VantrelGame.MobaGame.KillEvent;
using TowerEvent = VantrelGame.MobaGame.TowerEvent;

namespace Vantrel.Game.Tests.Moba.View;

public class MatchEventStripTests
{
    [Fact]
    public void Strips_mark_each_side_s_kill_and_tower_minutes_and_a_marker_lists_its_minute_towers_first()
    {
        using var overlay = new MatchOverlayFixture();
        var runner = overlay.FinishedMatch();
        MobaCorePlayer P(int side, int position) => runner.GetPlayer(side, position);
        // The keys are minutes. Minute 3 has a kill by each side, while minute 9 has a kill by
        // side 0 and a tower by side 1, so its list mixes both kinds.
        runner.AllKills = new Dictionary<int, List<KillEvent>>
        {
            [3] = [Kill(P(0, 0), P(1, 0)), Kill(P(1, 1), P(0, 1), P(0, 2), P(0, 3))],
            [8] = [Kill(P(1, 2), P(0, 4))],
            [9] = [Kill(P(0, 3), P(1, 3), P(1, 4))],
        };
        runner.AllTowers = new Dictionary<int, List<TowerEvent>>
        {
            [5] = [Tower(P(0, 0), 1), Tower(P(0, 2), 1)],
            [9] = [Tower(P(1, 0), 2)],
        };
        var view = overlay.Economy();
        view.Show(runner);

        var blue = Markers(view._blueTeamEvent!._blueBG!);
        var red = Markers(view._redTeamEvent!._redBG!);
        // In minute 3 both sides get the 24 size, though side 0 has a single victim there, so size
        // follows the whole minute. Minute 9, one event with two victims, stays at 16.
        Assert.Equal([("3", 24f), ("9", 16f)], blue.Where(m => m.Kill).Select(m => (m.Object.Name, m.Size)));
        Assert.Equal([("3", 24f), ("8", 16f)], red.Where(m => m.Kill).Select(m => (m.Object.Name, m.Size)));
        Assert.Equal(["5"], blue.Where(m => !m.Kill).Select(m => m.Object.Name));
        Assert.Equal(["9"], red.Where(m => !m.Kill).Select(m => m.Object.Name));
        // Markers stand 29.3 units apart per minute, so minute 9 lies at 263.7, compared to three
        // decimals.
        Assert.Equal(29.3f * 9, ((RectTransform)red.Single(m => !m.Kill).Object.Transform).AnchoredPosition.X, 3);

        // Both strips share one detail box, so the reference taken from a blue marker also serves
        // for the red one.
        var detail = blue[0].Object.GetComponent<PointShowEventDetails>()!._dayDetail!;
        overlay.Hover(blue.Single(m => !m.Kill).Object);
        Assert.True(detail.ActiveSelf);
        Assert.Equal(2, Rows(detail).Count);

        overlay.Hover(red.Single(m => !m.Kill).Object);
        // Hovering the red tower also lists the blue kill of that minute, with the tower first.
        var rows = Rows(detail);
        Assert.Equal(2, rows.Count);
        var towerRow = rows[0].GetComponent<UITeamEventsDetailsItem>()!;
        Assert.Equal(towerRow.Red, towerRow._knife!.Color);
        // The event's tower count of 2 shows as two tower icons in a single row.
        Assert.Equal(2, towerRow._beKilled.Count(s => s.GameObject.ActiveSelf));
        Assert.All(towerRow._beKilled.Where(s => s.GameObject.ActiveSelf), s => Assert.Equal("tower", s.Icon!.Sprite!.Name));
        var killRow = rows[1].GetComponent<UITeamEventsDetailsItem>()!;
        Assert.Equal(killRow.Blue, killRow._knife!.Color);
        Assert.Equal([Hero(P(1, 3)), Hero(P(1, 4))], killRow._beKilled.Where(s => s.GameObject.ActiveSelf).Select(s => s.GameObject.Name));
        Assert.Equal(Hero(P(0, 3)), killRow._killer!.GameObject.Name);

        // Moving the pointer to the title leaves the marker, which hides the box and empties its
        // list.
        overlay.Hover(view._closeBtn!.GameObject.Parent!.FindChild("Title")!);
        overlay.Shell.Host.Step();
        Assert.False(detail.ActiveSelf);
        Assert.Empty(Rows(detail));
    }

    private static KillEvent Kill(MobaCorePlayer killer, params MobaCorePlayer[] victims) =>
        new() { side = killer._side, KillActor = killer, BeKillActor = victims.ToList() };

    private static TowerEvent Tower(MobaCorePlayer attacker, int towers) =>
        new() { side = attacker._side, TowerNum = towers, AttackActor = attacker };

    private static string Hero(MobaCorePlayer player) => player._mobaPlayerChampion._champion.id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static List<(GameObject Object, bool Kill, float Size)> Markers(GameObject strip) =>
        strip.Children.Where(c => c.ActiveSelf && !c.IsDestroyed)
            .Select(c => (c, c.GetComponent<Image>()!.Sprite!.Name == "kill", ((RectTransform)c.Transform).SizeDelta.X))
            .OrderBy(m => int.Parse(m.c.Name, System.Globalization.CultureInfo.InvariantCulture))
            .ToList();

    private static List<GameObject> Rows(GameObject detail) =>
        detail.Children[0].Children.Skip(1).Where(r => !r.IsDestroyed).ToList();
}
