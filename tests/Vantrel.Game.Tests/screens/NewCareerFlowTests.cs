/*
 * Plays a new career from the title screen to the main screen and checks that the choices made on
 * the way reach the game data. Name, finance level and logo are set in club creation, then the
 * league and the roster follow. The choices are first checked in the new-game data, and again on
 * the club and team once the roster is confirmed.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Screens;

public class NewCareerFlowTests
{
    [Fact]
    public void A_career_starts_from_the_players_choices_on_the_screens()
    {
        using var screens = new ClubScreens();
        var create = screens.StartFromTitle();
        Assert.True(create.GameObject.ActiveSelf);
        screens.Type("Red Dragons");
        // The typed space is dropped, so later checks expect the joined name.
        Assert.Equal("RedDragons", create._name!.Text);
        create._btnFinanceNext!.Press();
        create._btnOK!.Press();
        Assert.Equal(2, create.step);
        screens.Step();

        var editor = create._createClubIcon!;
        editor._shapes[1].InternalToggle();
        editor._textures[3].InternalToggle();
        editor._icons[6].InternalToggle();
        editor._color1Toggle[40].InternalToggle();
        editor._color2Toggle[9].InternalToggle();
        editor._color3Toggle[12].InternalToggle();
        var figure = editor.GetFiugre();
        // Cells 40, 9 and 12 give colours 10, 19 and 3; shape, pattern and emblem are their list
        // positions plus one.
        Assert.Equal("2_4_10_19_7_3", figure);
        create._btnOK.Press();
        var roster = screens.ChooseLeague(3);

        var game = screens.Game;
        Assert.Equal("RedDragons", game._newData.clubName);
        Assert.Equal(2, game._newData.financeLevel);
        Assert.Equal(figure, game._newData.clubIconFigure);
        Assert.False(create.GameObject.ActiveSelf);

        // The roster is filled at random before it is confirmed; the club and team are read only
        // afterwards.
        roster._btnRandomTeammember!.Press();
        roster._btnConfirm!.Press();
        screens.Step();

        var club = game.GetPlayerClub()!;
        Assert.Equal("RedDragons", club._data.name);
        Assert.Equal(figure, club._data.figure);
        var team = game.GetPlayerTeam()!;
        Assert.Equal(3, team.GetCurrentLeague()!.Const.level);
        Assert.True(team._data.members.Count >= 5);
        Assert.Single(game._staffManager.coaches);
        Assert.Single(game._staffManager.observers);
        Assert.Contains(game._emailManager._email, m => m.title == EMEmail.WelcomeTitle);
        Assert.True(screens.Manager.GetUI(UIModelName.GameMain, UIManager.CanvasType.normal)!.GameObject.ActiveSelf);
        Assert.Empty(screens.Ui.Errors);
    }
}
