/*
 * Tests the development chart, which compares the skill loads of the player's line-up with the
 * league, and the ranking popup behind its bars. The main test clears the loads of the whole
 * league, gives chosen clubs known ones through SetLoad, and only then opens the screen, so each
 * bar width can be worked out by hand. It then hovers a bar to read the ranking and moves away to
 * hide it. The other tests check the place numbering and the stable sort directly on plain lists.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Tactics;

public class TacticsDevelopChartTests
{
    /// <summary>General skills of star 5: each counts 40 toward the skill load.</summary>
    private static void SetLoad(EMTeamMember member, int fullSkills) =>
        member._skills = Enumerable.Range(0, fullSkills)
            .Select(i => new EMTeamMember.MemberSkill { index = i, star = 5, character = EMCharacter.Tank }).ToList();

    /// <summary>
    /// Sends the pointer to the target's centre, with Y flipped from layout to input coordinates,
    /// and runs two frames so that the popup can react.
    /// </summary>
    private static void Hover(ScreenCareer career, GameObject target)
    {
        var point = ((RectTransform)target.Transform).ScreenRect.Center;
        var world = career.Career.Host.World;
        world.Input.Enqueue(InputEvent.Move(point.X, world.ScreenSize.Y - point.Y));
        career.Career.Host.Step();
        career.Career.Host.Step();
    }

    [Fact]
    public void Bars_compare_each_position_with_the_league_counting_loads_up_to_100_and_the_ranking_shares_tied_places()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var teams = game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!.teams.Select(id => game.GetTeam(id)!).ToList();
        foreach (var member in teams.SelectMany(t => t.GetAllTeamMember()))
        {
            // Generated members bring skills of their own; clearing them leaves only the loads set
            // below in the expected widths.
            SetLoad(member, 0);
        }
        var player = game.GetPlayerTeam()!;
        // Keeps the season order, which later decides between tied clubs. The indices used below
        // need at least six other clubs in the league.
        var others = teams.Where(t => t != player).ToList();
        // Two clubs tie for the best line-up (5 × 80), a third follows (5 × 40); one other mid carries 160.
        foreach (var member in others[1].GetAllTeamMember().Take(5).Concat(others[3].GetAllTeamMember().Take(5)))
        {
            SetLoad(member, 2);
        }
        foreach (var member in others[0].GetAllTeamMember().Take(5))
        {
            SetLoad(member, 1);
        }
        SetLoad(others[5].GetAllTeamMember()[2], 4);
        // The player's mid also carries 160, which counts as 100; with 40 on each of the other
        // four slots his line-up comes to 260.
        SetLoad(player.GetAllTeamMember()[2], 4);
        foreach (var slot in new[] { 0, 1, 3, 4 })
        {
            SetLoad(player.GetAllTeamMember()[slot], 1);
        }

        var screen = career.Open<UITacticsDevelop>(UIModelName.TacticsDevelop);
        var chart = screen._develop!._panelInfo!;
        // A load of 100 fills the chart's height value h, so a load of 40 is expected at 0.4 * h.
        var h = chart._height;
        float Width(RectTransform bar) => bar.SizeDelta.X;

        Assert.Equal(teams.Count, chart._teams.Count);
        Assert.Equal(h, Width(chart._mine[2]), 3);
        Assert.Equal(h * 0.4f, Width(chart._mine[0]), 3);
        Assert.Equal(h, Width(chart._best[2]), 3);
        // Mid: 80 + 80 + 40 + 100 (capped) + 100 (the player's, capped) over the league.
        Assert.Equal((80f + 80f + 40f + 100f + 100f) * h / 100f / teams.Count, Width(chart._average[2]), 3);
        // The best load in this position is that of the tied clubs, two skills of 40 each.
        Assert.Equal(h * 0.8f, Width(chart._best[0]), 3);
        // The total bar is the mean of the five positions: (4 * 40 + 100) / 5 = 52, so 0.52 * h.
        Assert.Equal((h * 0.4f * 4 + h) / 5f, Width(chart._totalMine!), 3);
        // The best line-up adds up to 5 * 80 = 400, again divided by five positions, which gives
        // 0.8 * h.
        Assert.Equal(400f * h / 5f / 100f, Width(chart._totalBest!), 3);

        var lineupBar = chart.GameObject.FindChild("R5")!;
        Hover(career, lineupBar);
        var popup = chart._hintDetail!;
        Assert.True(popup.GameObject.ActiveSelf);
        var rows = popup._items.Where(r => r.GameObject.ActiveSelf).ToList();
        Assert.Equal(teams.Count, rows.Count);
        // Tied clubs are listed in season order, so the one that comes earlier in teams is
        // expected on top.
        var first = teams.IndexOf(others[1]) < teams.IndexOf(others[3]) ? others[1] : others[3];
        Assert.Equal(first.GetClub()!._data.name, rows[0]._club!._name!.Text);
        // The line-ups count 400, 400 and 260, so the player comes third, ahead of the club with
        // 200; place 2 is left out after the tie.
        Assert.Equal(["1", "1", "3"], rows.Take(3).Select(r => r._rank!.Text));
        Assert.Equal(player.GetClub()!._data.name, rows[2]._club!._name!.Text);

        Hover(career, screen.GameObject.FindChild("Panel/Title")!);
        Assert.False(popup.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Takes values already sorted from high to low. Each place is one more than the number of
    /// greater values: the three 3s follow two 5s and share place 3, and the 1 follows five values
    /// and gets 6. An empty list gives no places.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5f, 5f, 3f, 3f, 3f, 1f }, new[] { 1, 1, 3, 3, 3, 6 })]
    [InlineData(new[] { 4f, 3f, 2f }, new[] { 1, 2, 3 })]
    [InlineData(new float[0], new int[0])]
    public void Places_of_equal_values_share_the_first_place_of_their_run(float[] sorted, int[] places) =>
        Assert.Equal(places, UITeamTacticsDevelopInfoDetail.Places(sorted));

    [Fact]
    public void The_ranking_sort_keeps_equal_values_in_their_season_order()
    {
        var values = new List<float> { 2f, 5f, 3f, 5f, 2f };
        var rank = Enumerable.Range(0, values.Count).ToList();
        // Sorts both lists in place and in step, so rank keeps the old index of each value: the 5s
        // came from 1 and 3, the 2s from 0 and 4. List.Sort is not stable and would not guarantee
        // this order.
        UITeamTacticsDevelopInfo.SortDescending(values, rank);
        Assert.Equal([5f, 5f, 3f, 2f, 2f], values);
        Assert.Equal([1, 3, 2, 0, 4], rank);
    }
}
