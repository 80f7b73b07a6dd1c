/*
 * Tests the home panel of the team screen inside a full ShellFixture, using its buttons as a
 * player would. One test walks the league with the Last and Next steps and checks what a foreign
 * team's page hides. Others follow the ways from the panel to the member, editor and schedule
 * screens, and carry edits through a save and a load. The last one measures screen rectangles to
 * see that the standings scroll to the team shown.
 */
using System.Globalization;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Team;

public class TeamHomeTests
{
    private static UITeamHome Home(ShellFixture shell) => shell.Screen<UITeam>(UIModelName.Team)._home!;

    [Fact]
    public void The_team_button_shows_the_players_team_and_the_steps_walk_the_whole_league_and_back()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Home Club");
        var own = shell.Game.GetPlayerTeam()!;
        shell.Press(UIModelName.GameMain, "Side/Buttons/team");

        Assert.True(shell.Shown(UIModelName.Team));
        var home = Home(shell);
        Assert.Same(own, home._team);
        var members = own._data.members.Count;
        // There are ten cards and the first ones are active, one for each member: with five
        // members the counter reads 5/10.
        Assert.Equal(Enumerable.Range(0, 10).Select(j => j < members), home._playerItems.Select(c => c.GameObject.ActiveSelf));
        Assert.Equal(own._data.members.Take(members), home._playerItems.Take(members).Select(c => c.Member!._data.id));
        Assert.Equal(members + "/10", home._playerNombre!.Text);
        // A club founded with the career was founded on its first day, not on the replaced club's date.
        Assert.Equal(Utility.FormatDateTime(EMGame.NewGameStartDate), home._founded!.Text);
        Assert.True(home._btnRecruit!.GameObject.ActiveSelf && home._btnSchdule!.GameObject.ActiveSelf && home._coach!.GameObject.ActiveSelf);
        var staff = shell.Game._staffManager;
        Assert.Equal(staff.coaches.Count + "/" + staff.MaxCoaches, home._coachNomber!.Text);
        // A new club has played nothing yet, so the notice takes the place of the fight history.
        Assert.False(home._fightHistory!.GameObject.ActiveSelf);
        Assert.True(home._noHistory!.ActiveSelf);
        Assert.Contains(home._leagueRankData, r => r.teamId == own._data.id);

        var season = own.GetCurrentLeague()!.GetCurrentSeason()!.teams;
        // Goes back to the first team, where the Last button is no longer interactable, so that
        // the walk forward starts at the league's beginning.
        while (home._lastTeam!.Interactable)
        {
            shell.Press(UIModelName.Team, "Home/Last");
        }
        var visited = new List<int> { home._team!._data.id };
        while (home._nextTeam!.Interactable)
        {
            shell.Press(UIModelName.Team, "Home/Next");
            visited.Add(home._team!._data.id);
            var isOwn = home._team.IsPlayerTeam();
            // Recruiting and the coach belong to the player's team alone, so both must vanish on
            // other teams and return when the walk reaches it again.
            Assert.Equal(isOwn, home._btnRecruit.GameObject.ActiveSelf);
            Assert.Equal(isOwn, home._coach.GameObject.ActiveSelf);
            Assert.Equal(home._team._data.members.Count, home._playerItems.Count(c => c.GameObject.ActiveSelf));
        }
        // The ids must match the season's list in order, so a team skipped or visited twice fails
        // here.
        Assert.Equal(season, visited);
        Assert.True(home._lastTeam.Interactable);
        while (home._team != own)
        {
            shell.Press(UIModelName.Team, "Home/Last");
        }
        Assert.True(home._btnRecruit.GameObject.ActiveSelf);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_card_opens_its_members_screen_Escape_closes_either_editor_first_and_the_schedule_opens_the_calendar()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Card Club");
        var own = shell.Game.GetPlayerTeam()!;
        shell.Press(UIModelName.GameMain, "Side/Buttons/team");

        // The card's number is the index into the member list.
        shell.Press(UIModelName.Team, "Home/Cards/3");
        Assert.True(shell.Shown(UIModelName.TeamMember));
        Assert.Equal(own._data.members[3], shell.Screen<UITeamMember>(UIModelName.TeamMember).member!._data.id);
        shell.Press(UIModelName.TeamMember, "Panel/Card/Info/Edit");
        Assert.True(shell.Shown(UIModelName.UITeamMemberEdit, UIManager.CanvasType.top));
        // Escape has to stop at the editor: it may neither close the member screen beneath nor
        // bring up the pause menu.
        shell.PressKey(Vantrel.Engine.Input.Key.Escape);
        Assert.False(shell.Shown(UIModelName.UITeamMemberEdit, UIManager.CanvasType.top) || shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
        Assert.True(shell.Shown(UIModelName.TeamMember));
        shell.Screen<UITeamMember>(UIModelName.TeamMember).BtnClose();
        shell.Host.Step();
        Assert.True(shell.Shown(UIModelName.Team));

        shell.Press(UIModelName.Team, "Home/Edit");
        Assert.True(shell.Shown(UIModelName.UITeamEdit, UIManager.CanvasType.top));
        shell.PressKey(Vantrel.Engine.Input.Key.Escape);
        Assert.False(shell.Shown(UIModelName.UITeamEdit, UIManager.CanvasType.top));
        Assert.True(shell.Shown(UIModelName.Team));

        // The schedule button leads to the screen registered as Email.
        shell.Press(UIModelName.Team, "Home/Schedule");
        Assert.True(shell.Shown(UIModelName.Email));
    }

    [Fact]
    public void Club_and_member_edits_made_from_the_team_screens_survive_saving_and_loading()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Saved Club");
        var own = shell.Game.GetPlayerTeam()!;
        shell.Press(UIModelName.GameMain, "Side/Buttons/team");
        shell.Press(UIModelName.Team, "Home/Edit");
        var clubs = shell.Screen<UITeamEdit>(UIModelName.UITeamEdit, UIManager.CanvasType.top);
        Assert.True(shell.Shown(UIModelName.UITeamEdit, UIManager.CanvasType.top));
        clubs._Name!.Text = "Renamed Club";
        shell.Press(UIModelName.UITeamEdit, "Panel/Apply", UIManager.CanvasType.top);
        // The new name is on the home panel right after Apply, before anything is saved.
        Assert.Equal("Renamed Club", shell.Screen<UITeam>(UIModelName.Team)._home!._clubIcon!._name!.Text);

        shell.Press(UIModelName.Team, "Home/Cards/1");
        shell.Press(UIModelName.TeamMember, "Panel/Card/Info/Edit");
        var members = shell.Screen<UITeamMemberEdit>(UIModelName.UITeamMemberEdit, UIManager.CanvasType.top);
        // The editor opens on the member whose card was pressed, so the nickname typed next goes
        // to index 1.
        Assert.Equal(1, members._currentPlayerIndex);
        members._nickName!.Text = "Kestrel";
        shell.Press(UIModelName.UITeamMemberEdit, "Panel/Apply", UIManager.CanvasType.top);
        Assert.True(shell.Shown(UIModelName.TeamMember));
        // The id is noted because the member is looked up by it in the loaded game; the old object
        // would show the edit even if saving had lost it.
        var memberId = own._data.members[1];
        // Both screens are closed, and a step is run, before saving, as the way to the pause menu
        // starts from the main screen.
        shell.Screen<UITeamMember>(UIModelName.TeamMember).BtnClose();
        shell.Screen<UITeam>(UIModelName.Team).BtnClose();
        shell.Host.Step();

        shell.SaveThroughPause();
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/ExitToMenu", UIManager.CanvasType.top);
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.RunUntil(() => shell.Shown(UIModelName.GameMain));

        Assert.Equal("Renamed Club", shell.Game.GetPlayerClub()!._data.name);
        Assert.Equal("Kestrel", shell.Game.GetTeamMember(memberId)!._data.nickName);
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// One row near the top and one far down: the first needs little or no scrolling, the second
    /// must be brought into view.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void The_standings_scroll_by_whole_rows_to_show_the_team(int row)
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Standings");
        shell.Click(shell.Screen<UIGameMain>(UIModelName.GameMain).GameObject.FindChild("Side/Buttons/team")!);
        var home = Home(shell);
        // The new club stands somewhere in its league's list: back to the first team, then on to the wanted row.
        for (var step = 0; step < 12 && home._lastTeam!.Interactable; step++)
        {
            shell.Click(home._lastTeam.GameObject);
            home = Home(shell);
        }
        // The wanted row is a place in the ranking, which need not follow the order of the steps,
        // so the place is looked up again after each click.
        for (var step = 0; step < 12 && home._leagueRankData.FindIndex(r => r.teamId == home._team!._data.id) != row; step++)
        {
            shell.Click(home._nextTeam!.GameObject);
            home = Home(shell);
        }
        var own = home._team!;
        Assert.Equal(row, home._leagueRankData.FindIndex(r => r.teamId == own._data.id));
        // The rectangles are read after a step, once the list has been laid out for the team now
        // shown.
        shell.Host.Step();

        var list = Home(shell)._league!;
        var viewport = ((RectTransform)list.GameObject.FindChild("Viewport")!.Transform).ScreenRect;
        var rows = list.GameObject.FindChild("Viewport/Content")!.Children.Where(r => r.ActiveSelf)
            .Select(r => (Rect: ((RectTransform)r.Transform).ScreenRect, Item: r.GetComponent<UICompetitionTeamRankItem>()!)).ToList();
        // Screen rectangles grow upwards: the list's first row starts at the viewport's top edge.
        var top = viewport.Y + viewport.Height;
        // No row may cross the top edge, with half a unit of tolerance. With the edge at 300, a
        // row from 280 to 300 is fine, while one from 290 to 310 would be cut.
        Assert.DoesNotContain(rows, r => r.Rect.Y < top - 0.5f && r.Rect.Y + r.Rect.Height > top + 0.5f);
        // Single also demands that exactly one active row carries the team's name.
        var team = rows.Single(r => r.Item._teamName!.Text == own.GetName()).Rect;
        Assert.True(team.Y >= viewport.Y - 0.5f && team.Y + team.Height <= top + 0.5f, "the team's row is not in view");
    }
}
