/*
 * Tests the swap list that opens from a player card on the pre-match line-up tab.
 * SevenWithSharedPosition first arranges the roster and positions, then OpenLineup opens the next
 * match's screen and Card finds the card of a slot. A swap is made through the card's button and a
 * list row, and is followed into the roster, the pick lists and the played match. Other tests call
 * the list's Show directly to check which rows it draws, where and in what colours, and check that
 * Escape closes the list first.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Tactics;

public class LineupSwapTests
{
    /// <summary>The pre-match screen of the player's next match on its line-up tab.</summary>
    private static UIPerGameChoosePerson OpenLineup(ScreenCareer career, out EMMatch match)
    {
        match = career.Game.GetPlayerTeam()!.GetNextMatch()!;
        var screen = career.Open<UIPerGame>(UIModelName.PerGame, match, false);
        screen.AllToggles[2].IsOn = true;
        // The tab change is given one frame before the panel behind it is used.
        career.Career.Host.Step();
        Assert.Equal(2, screen.CurrentTab);
        return screen._MOBAChoosePerson!;
    }

    /// <summary>
    /// Rows carry their slot number as object name, so the card is found by name and not by index.
    /// Hidden rows are skipped, and First throws if the slot is not on screen.
    /// </summary>
    private static ChangedPerson Card(UIPerGameChoosePerson lineup, int slot) =>
        lineup._playerList1!._items.Select(r => r.GameObject)
            .First(r => r.ActiveSelf && r.Name == slot.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .GetComponent<ChangedPerson>()!;

    private static List<Button> ShownRows(UITeamTacticLineupSelect list) =>
        list._playerList.Where(r => r.GameObject.ActiveSelf).ToList();

    /// <summary>A roster of seven where the member of slot 6 also plays the position of slot 2.</summary>
    private static List<EMTeamMember> SevenWithSharedPosition(ScreenCareer career)
    {
        var team = career.Game.GetPlayerTeam()!;
        // ToList fixes the selection before the loop changes teamId, the very field the filter
        // reads.
        var spare = career.Game._teamMember.Values.Where(m => m._data.teamId != team._data.id && m._data.game == EMGameType.MOBA).ToList();
        // A team of five takes two spare members; a team that already has seven takes none.
        foreach (var member in spare.Take(Math.Max(0, 7 - team._data.members.Count)))
        {
            // Membership is held on both sides, so the roster's id and the member's teamId are set
            // together.
            team._data.members.Add(member._data.id);
            member._data.teamId = team._data.id;
        }
        var members = team.GetAllTeamMember();
        for (var k = 0; k < members.Count; k++)
        {
            // The remainder hands out positions 0 to 4 and then starts again, so slot 5 repeats
            // slot 0 and slot 6 would repeat slot 1.
            members[k]._data.position = [((EMGamePositionMoba)(k % 5)).ToString()];
        }
        // Slot 2's position stands second in slot 6's list, so the swap list must look past a
        // member's first position to find him.
        members[6]._data.position = ["Support", members[2]._data.position[0]];
        return members;
    }

    [Fact]
    public void A_swap_from_a_starters_card_changes_roster_and_pick_lists_and_the_next_match_plays_it()
    {
        using var career = new ScreenCareer(days: 1);
        var members = SevenWithSharedPosition(career);
        var team = career.Game.GetPlayerTeam()!;
        // The two slots get different picks and a different number of them, so the checks after
        // the swap can tell whose list is where.
        team._data.ResetPickList(2, [11, 12, 13]);
        team._data.ResetPickList(6, [21, 22]);
        var lineup = OpenLineup(career, out var match);
        var card = Card(lineup, 2);
        Assert.Equal(members[2], card.Member);

        card.ChangedPersonBtn!.Press();
        var list = card.LineupSelect!;
        // The list must still be shown after thirty frames, not just at the moment of the press.
        for (var frame = 0; frame < 30; frame++)
        {
            career.Career.Host.Step();
        }
        Assert.True(list.IsShown);
        // Only the two members of that position are listed, each at his roster row; the card's own in the own colour.
        Assert.Equal(["2", "6"], ShownRows(list).Select(r => r.GameObject.Name));
        Assert.Equal(list._selfColor, ShownRows(list)[0].GameObject.Children[0].GetComponent<Label>()!.Color);
        var raised = new List<int>();
        // Listens before the press and collects each call, so the check below also catches an
        // event raised twice.
        list.OnSelectChanged.AddListener(raised.Add);

        // Index 1 counts only the shown rows; the event must carry 6, the roster row behind it.
        ShownRows(list)[1].Press();

        Assert.Equal([6], raised);
        Assert.Equal(members[6]._data.id, team._data.members[2]);
        Assert.Equal(members[2]._data.id, team._data.members[6]);
        // The picks move with their members. Slot 2 now reads 21 and 22 filled up with zeros to
        // nine entries, while slot 6 reads just the three it received.
        Assert.Equal([21, 22, 0, 0, 0, 0, 0, 0, 0], team._data.GetPosHerosPick(2));
        Assert.Equal([11, 12, 13], team._data.GetPosHerosPick(6));
        // The card is looked up again, so the check reads what the line-up draws now and not an
        // object held from before the swap.
        Assert.Equal(members[6], Card(lineup, 2).Member);
        Assert.False(list.IsShown);

        // The match object was fetched before the swap, so its result shows that the new roster
        // reaches a match already scheduled.
        CareerMatchPlayer.PlayAll(match);
        // The player's team can stand on either side of the match.
        var side = match.Team1!.IsPlayerTeam() ? match._result!.team1 : match._result!.team2;
        Assert.Contains(side, p => p.teamMemberId == members[6]._data.id);
        Assert.DoesNotContain(side, p => p.teamMemberId == members[2]._data.id);
    }

    [Fact]
    public void The_list_keeps_roster_rows_colours_starters_and_bench_and_sizes_itself_to_the_rows_drawn()
    {
        using var career = new ScreenCareer(days: 1);
        var members = SevenWithSharedPosition(career);
        var list = Card(OpenLineup(career, out _), 0).LineupSelect!;
        var template = (RectTransform)list._player!.Transform;
        // Position and height of the row template give the expected layout: roster row n stands at
        // top - n * step.
        var (top, step) = (template.AnchoredPosition.Y, template.Height);

        // A position nobody else plays: only the own row, in the own colour.
        members[5]._data.position = ["Mid"];
        // The roster helper gave slot 5 the same position as slot 0 (5 % 5 = 0), so it had to move
        // to another one before slot 0 could be listed alone.
        list.Show(members[0], members);
        Assert.Equal(["0"], ShownRows(list).Select(r => r.GameObject.Name));
        Assert.Equal(step, ((RectTransform)list.Transform).SizeDelta.Y);

        // Rows 1 and 3 share a position: row 3 stands three steps down and the list is two rows high.
        members[3]._data.position = ["Adc", members[1]._data.position[0]];
        // Slot 6 stays out, because the roster helper replaced the position it would have shared
        // with slot 1.
        list.Show(members[1], members);
        Assert.Equal(["1", "3"], ShownRows(list).Select(r => r.GameObject.Name));
        Assert.Equal(top - 3 * step, ((RectTransform)ShownRows(list)[1].Transform).AnchoredPosition.Y, 3);
        Assert.Equal(2 * step, ((RectTransform)list.Transform).SizeDelta.Y, 3);

        // Index mode without a member: every row, none in the own colour; starters and bench in their backgrounds.
        list.Show(-1, members, false);
        var rows = ShownRows(list);
        Assert.Equal(members.Count, rows.Count);
        Assert.All(rows, r => Assert.Equal(Vantrel.Engine.Rendering.Color.White, r.GameObject.Children[0].GetComponent<Label>()!.Color));
        // The split falls after the fifth row: roster rows 0 to 4 are starters, the rest are
        // bench.
        Assert.All(rows.Take(5), r => Assert.Equal(list._startColor, r.GetComponent<Image>()!.Color));
        Assert.All(rows.Skip(5), r => Assert.Equal(list._benchColor, r.GetComponent<Image>()!.Color));
    }

    [Fact]
    public void Escape_closes_an_open_swap_list_before_the_screen_under_it()
    {
        using var career = new ScreenCareer(days: 1);
        var lineup = OpenLineup(career, out _);
        var card = Card(lineup, 1);
        card.ChangedPersonBtn!.Press();
        Assert.True(card.LineupSelect!.IsShown);

        var input = career.Career.Host.World.Input;
        input.Enqueue(InputEvent.Press(Key.Escape));
        // Press and release run in separate frames, and the checks come after both, so the whole
        // keystroke may close only the list.
        career.Career.Host.Step();
        input.Enqueue(InputEvent.Release(Key.Escape));
        career.Career.Host.Step();

        Assert.False(card.LineupSelect.IsShown);
        Assert.True(career.UI.GetUI(UIModelName.PerGame, UIManager.CanvasType.normal)!.GameObject.ActiveSelf);
    }
}
