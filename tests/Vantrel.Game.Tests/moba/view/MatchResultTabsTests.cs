/*
 * Finishes a career's first match at once and checks that clicking the tabs of its result overlay
 * swaps which of the Table and Other panels is active. MatchScene walks into the match and ends
 * it; the test then finds objects by path under the scene root and compares their texts with the
 * match's own data. The overlay opens on Table, so the test clicks Other first and Mine last,
 * which covers the switch in both directions.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

public class MatchResultTabsTests
{
    private const string Panel = "Overlays/Result/Panel";

    [Fact]
    public void The_result_tabs_switch_between_the_detailed_statistics_and_the_best_player_kill_table_and_series_by_clicks()
    {
        using var scene = new MatchScene();
        scene.FinishAtOnce();
        var result = scene.Part<SimUIGameEndResult>("Overlays/Result");
        var table = MatchScene.Root.FindChild(Panel + "/Table")!;
        var other = MatchScene.Root.FindChild(Panel + "/Other")!;
        Assert.True(table.ActiveInHierarchy);
        Assert.False(other.ActiveInHierarchy);

        scene.Shell.Click(MatchScene.Root.FindChild(Panel + "/Tabs/Other")!);
        Assert.True(other.ActiveInHierarchy);
        Assert.False(table.ActiveInHierarchy);
        Assert.Equal(Color.White, Label(Panel + "/Tabs/Other/Text").Color);
        // The expected colour is read from the component, so a restyled panel does not break the
        // check.
        Assert.Equal(result.UnSelectColor, Label(Panel + "/Tabs/Mine/Text").Color);

        // Index of the last game played; with one game in the history it is 0.
        var history = scene.Match.result.history.Count - 1;
        var persons = scene.Match.result.GetTargetTeam1Player(history).Concat(scene.Match.result.GetTargetTeam2Player(history)).ToList();
        var mvp = Label(Panel + "/Other/Mvp/Name").Text;
        Assert.Contains(persons, p => scene.Shell.Game.GetTeamMember(p.teamMemberId)?._data.nickName == mvp);
        // Needed beside the check above, which an empty label would pass if a member had an empty
        // nickname.
        Assert.NotEqual("", mvp);
        Assert.NotEqual("", MatchScene.Root.FindChild(Panel + "/Other/Stat/Blue/R0/K")!.GetComponent<Label>()!.Text);
        // The career's first game is a friendly: the season's series between the clubs holds only their played league games.
        Assert.True(scene.Match.IsFriendMatch);
        Assert.DoesNotContain(scene.Match, result._recordMatches);
        var clubs = new[] { scene.Match.Team1Id, scene.Match.Team2Id };
        // Assert.All passes on an empty list, so this also holds while the two clubs have no
        // played league game.
        Assert.All(result._recordMatches, m => Assert.True(m._result != null && clubs.Contains(m.Team1Id) && clubs.Contains(m.Team2Id)));

        scene.Shell.Click(MatchScene.Root.FindChild(Panel + "/Tabs/Mine")!);
        Assert.True(table.ActiveInHierarchy);
        Assert.False(other.ActiveInHierarchy);
        Assert.Equal(result.UnSelectColor, Label(Panel + "/Tabs/Other/Text").Color);
        Assert.Empty(scene.Shell.Errors);
    }

    private static Label Label(string path) => MatchScene.Root.FindChild(path)!.GetComponent<Label>()!;
}
