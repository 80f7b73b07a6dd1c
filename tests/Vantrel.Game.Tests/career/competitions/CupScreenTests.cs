/*
 * Checks the cup screen's entrant rows and its schedule view. The row test places a single row;
 * the others pick a cup of a suitable shape from a ScreenCareer, open the screen with its id and
 * switch the schedule toggle on. That toggle makes the schedule choose a stage and group and draw
 * the view for the stage's type, and the tests compare the drawn sizes with the cup's
 * configuration.
 */
using Vantrel.Game.Tests.Screens.Business;
using VantrelGame;

namespace Vantrel.Game.Tests.Career.Competitions;

public class CupScreenTests
{
    /// <summary>
    /// Picks a cup with a second stage and several groups in the first, so that both the stage and
    /// the group choice have something to switch.
    /// </summary>
    private static EMCup CupOfTwoGroups(EMGame game) =>
        game._cup.First(c => c.Const.phase.Count > 1 && c.Const.phase[0].Length > 1);

    /// <summary>
    /// A positive team value is just a marker, replaced below by the id of the player's team. Both
    /// 0 and -1 go in unchanged and must show the placeholder.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-1, 1, false)]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, true)]
    public void An_entrants_row_shows_his_club_and_league_or_a_placeholder_on_alternate_colours(int team, int index, bool known)
    {
        using var career = new ScreenCareer(days: 1);
        var row = FacilityPanelVariantTests.Place<UICupOverViewTeamItem>(career, "UIPrefabs/Competition/CupOverViewTeamRow");
        var player = career.Game.GetPlayerTeam()!;
        var teamId = team > 0 ? player._data.id : team;

        row.Show(teamId, index);

        Assert.Equal(known, row._clubIcon!.GameObject.ActiveSelf);
        Assert.Equal(known, row._league!.GameObject.ActiveSelf);
        Assert.Equal(!known, row._undetermined!.ActiveSelf);
        // Odd rows take the second colour and even rows the first.
        Assert.Equal(index % 2 == 1 ? row._color2 : row._color1, row._bg!.Color);
        if (known)
        {
            Assert.Equal(UIText.GetText(player.GetCurrentLeague()!.Const.name), row._league._textName!.Text);
        }
    }

    [Fact]
    public void The_schedule_opens_on_the_latest_stage_and_its_last_group_and_draws_it_by_its_type()
    {
        using var career = new ScreenCareer(days: 1);
        var cup = CupOfTwoGroups(career.Game);

        var screen = career.Open<UICup>(UIModelName.Cup, cup.cupID);
        Assert.True(screen._overView!.GameObject.ActiveSelf);
        Assert.False(screen._schedule!.GameObject.ActiveSelf);

        screen._scheduleToggle!.IsOn = true;
        var schedule = screen._schedule;
        Assert.True(schedule.GameObject.ActiveSelf);
        Assert.Equal(0, schedule._phaseIndex);
        Assert.Equal(cup.Const.phase[0].Length - 1, schedule._groupIndex);
        Assert.True(schedule._group!.GameObject.ActiveSelf);
        Assert.Equal(cup.Const.phaseName.Length, schedule._phase!.Options.Count);
        var table = schedule._roundRobin!;
        Assert.True(table.GameObject.ActiveSelf);
        var phase = cup.GroupConst(0, schedule._groupIndex);
        Assert.Equal(phase.teamCount, table._teams.Count);
        // The table is laid out at full size before its teams are known, with id 0 in each place.
        Assert.All(table._teams, t => Assert.Equal(0, t._teamId));
        // A configured rounds value of 0 counts as one round.
        Assert.Equal(UICupRoundRobin.ExpectedMatches(Math.Max(1, phase.rounds), phase.teamCount), table._matches.Count);

        // Moving to the second stage must hide the group choice and swap the table for the
        // knock-out bracket.
        schedule._phase.Value = 1;
        Assert.False(schedule._group.GameObject.ActiveSelf);
        Assert.True(schedule._knockOut!.GameObject.ActiveSelf);
        Assert.False(table.GameObject.ActiveSelf);
        // The bracket has one column more than it has rounds.
        Assert.Equal(CupBracketSlots.TotalRounds(cup.GroupConst(1, 0)) + 1, schedule._knockOut._roundRectTransforms.Count);
        Assert.Empty(career.Career.Errors);
    }

    /// <summary>
    /// Going to the overview and back opens the schedule twice, which would reveal handlers being
    /// added on each opening.
    /// </summary>
    [Fact]
    public void Opening_the_schedule_again_binds_its_choices_once()
    {
        using var career = new ScreenCareer(days: 1);
        var cup = CupOfTwoGroups(career.Game);
        var screen = career.Open<UICup>(UIModelName.Cup, cup.cupID);
        screen._scheduleToggle!.IsOn = true;
        screen._overViewTohgle!.IsOn = true;
        screen._scheduleToggle.IsOn = true;
        var shows = 0;
        screen._schedule!._phase!.OnValueChanged.AddListener(_ => shows++);
        var rebuilt = 0;
        screen._schedule._knockOut!.GameObject.SetActive(false);
        // The bracket was hidden just before, so this adds 1 only if the screen's own handler has
        // shown it again by the time this listener runs.
        screen._schedule._phase.OnValueChanged.AddListener(_ => rebuilt += screen._schedule._knockOut.GameObject.ActiveSelf ? 1 : 0);

        screen._schedule._phase.Value = 1;

        Assert.Equal(1, shows);
        Assert.Equal(1, rebuilt);
        Assert.Equal(CupBracketSlots.TotalRounds(cup.GroupConst(1, 0)) + 1, screen._schedule._knockOut._roundRectTransforms.Count);
    }

    [Fact]
    public void A_double_elimination_cup_draws_both_brackets_with_a_grand_final()
    {
        using var career = new ScreenCareer(days: 1);
        // The first stage must be a single double-elimination group for the schedule to open on
        // that view.
        var cup = career.Game._cup.First(c => c.Const.phase[0].Length == 1 && c.PhaseConst(c.Const.phase[0][0]).type == EMCupCompetitionType.DET);
        var screen = career.Open<UICup>(UIModelName.Cup, cup.cupID);

        screen._scheduleToggle!.IsOn = true;

        var schedule = screen._schedule!;
        Assert.True(schedule._DETView!.ActiveSelf);
        var total = CupBracketSlots.TotalRounds(cup.PhaseConst(cup.Const.phase[0][0]));
        // The winners side has two columns more than its rounds, and the losers side two for each
        // round after the first plus one: a total of 4 gives 6 and 7.
        Assert.Equal(total + 2, schedule._DETWinner!._roundRectTransforms.Count);
        Assert.Equal(2 * (total - 1) + 1, schedule._DETLoser!._columns.Count);
        Assert.Empty(career.Career.Errors);
    }
}
