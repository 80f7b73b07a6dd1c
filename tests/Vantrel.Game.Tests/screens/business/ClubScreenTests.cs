/*
 * Opens the club screen for a club other than the player's and compares its texts, team buttons,
 * ranking and member list with the game data. The same screen instance then gets a null argument
 * and a click in the ranking, so each step starts from the club the step before it left.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Business;

public class ClubScreenTests
{
    [Fact]
    public void A_club_opens_by_its_id_as_number_or_text_and_a_ranking_click_shows_another_club()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        // Exactly one team gives one visible team button, and a team with members keeps the list
        // check from passing on zero rows.
        var club = game._club.Values.First(c => c != game.GetPlayerClub() && c._data.teams.Count == 1 && game.GetTeam(c._data.teams[0])!.GetAllTeamMember().Count > 0);
        var screen = career.Open<UIClubAI>(UIModelName.ClubAI, club._data.id.ToString());
        Assert.Same(club, screen._club);
        Assert.Equal(club._data.reputation.ToString(), screen._reputation!.Text);
        Assert.Equal((true, false), (screen._teamBtns[0].GameObject.ActiveSelf, screen._teamBtns[1].GameObject.ActiveSelf));
        Assert.False(screen._teamBtns[0].Interactable);
        Assert.True(screen._rankClubs.Zip(screen._rankClubs.Skip(1)).All(p => p.First._data.reputation >= p.Second._data.reputation));
        var members = game.GetTeam(club._data.teams[0])!.GetAllTeamMember().Count;
        Assert.Equal(members, screen._teams!.GameObject.FindChild("Viewport/Content")!.Children.Count(r => r.ActiveSelf));

        screen.Open(null);
        Assert.Same(club, screen._club);
        screen._rank!.SetPosition(1);
        // Rows are named by their index from 0, so "2" is the third club, _rankClubs[2].
        var third = screen._rank.GameObject.FindChild("Viewport/Content")!.Children.First(r => r.ActiveSelf && r.Name == "2");
        third.GetComponent<Button>()!.Press();
        Assert.Same(screen._rankClubs[2], screen._club);
        Assert.Equal(0, screen._curTeamIndex);
    }
}
