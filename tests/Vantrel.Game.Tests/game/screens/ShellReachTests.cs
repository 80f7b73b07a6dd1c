/*
 * Drives a real game shell through clicks and checks which screens open and what they show. Each
 * test builds its own ShellFixture, starts a career or stops at the roster step, presses elements
 * by their path under a screen, and then reads the screen's fields. The fixture is disposed at the
 * end of each test, so no career carries over from one test to the next.
 */
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

/// <summary>The calendar, the friendly matches and the cup screen are reached from the main screen by the player's own clicks.</summary>
public class ShellReachTests
{
    [Fact]
    public void The_date_opens_the_calendar_at_today_and_a_later_day_offers_a_friendly()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Reach");

        shell.Press(UIModelName.GameMain, "Top/Date");

        Assert.True(shell.Shown(UIModelName.Calendar));
        var screen = shell.Screen<UICalendarScreen>(UIModelName.Calendar);
        var calendar = screen._calendar!;
        var today = shell.Game.CurrentDate.Date;
        Assert.Contains(calendar.weekDays, d => d._dateTime == today);
        var friendly = screen._friendMatch!;
        // Pressing today's own cell must leave the friendly panel hidden, since only a later day
        // can take a friendly.
        calendar.weekDays.First(d => d._dateTime == today).GetComponent<Button>()!.Press();
        Assert.False(friendly.GameObject.ActiveSelf);

        calendar.NextWeek!.Press();
        calendar.weekDays[3].GetComponent<Button>()!.Press();
        Assert.True(friendly.GameObject.ActiveInHierarchy);
        // Cell 3 of the following week is its Wednesday, as DayOfWeek counts from Sunday as 0.
        // From a Friday (5) the sum is 7 - 5 + 3 = 5 days ahead; from a Sunday it is 10.
        Assert.Equal(today.AddDays(7 - (int)today.DayOfWeek + 3), friendly._dateTime);
        Assert.NotEmpty(friendly._teams);

        shell.Press(UIModelName.Calendar, "Panel/Close");
        Assert.False(shell.Shown(UIModelName.Calendar));
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_championship_journey_opens_from_the_main_screen_and_a_cup_row_opens_its_cup()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Reach");

        shell.Press(UIModelName.GameMain, "League/Journey");

        Assert.True(shell.Shown(UIModelName.ChampionshipJourney));
        var journey = shell.Screen<UIChampionshipJourney>(UIModelName.ChampionshipJourney);
        // Inactive rows are skipped, because a hidden row would have no cup to open.
        var row = journey._scroll!.GameObject.FindChild("Viewport/Content")!.Children.First(r => r.ActiveSelf);
        var badge = row.FindChild("Badge")!;
        badge.GetComponent<Button>()!.Press();
        shell.Host.Step();

        Assert.True(shell.Shown(UIModelName.Cup));
        Assert.Equal(badge.GetComponent<UICupIcon>()!._cupID, shell.Screen<UICup>(UIModelName.Cup).Id);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void Draw_again_keeps_the_starting_people_and_draws_their_abilities_and_potential_anew()
    {
        using var shell = new ShellFixture();
        shell.ReachRoster("Reach");
        var members = shell.Game.GetPlayerTeam()!.GetAllTeamMember();
        // People and Drawn are local functions that read the members afresh at each call, so the
        // same expression gives the text before and after the redraw. The first holds what must
        // stay, the second what must change.
        string People() => string.Join(",", members.Select(m => m._data.name + "/" + m._data.nation + "/" + m._data.birth));
        string Drawn() => string.Join(",", members.Select(m => m._data.potential + ":" + string.Join("/", m._data.abilityNew)));
        var people = People();
        var drawn = Drawn();

        shell.Press(UIModelName.TeamInit, "Buttons/Redraw");

        Assert.Equal(people, People());
        Assert.NotEqual(drawn, Drawn());
    }
}
