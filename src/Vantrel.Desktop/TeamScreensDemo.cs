using System.Collections;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The team screens for "--open-screen", from the main screen's team button: Team (the player's team home), TeamNext
/// (its next team of the league through the step button), TeamAI and TeamAIRank (another club's team and its ranking
/// tab, as its team link opens it), TeamEdit (the club editor from the team home) and TeamMemberEdit (the member
/// editor from the first member's screen).
/// </summary>
public static class TeamScreensDemo
{
    public static readonly string[] Screens = ["Team", "TeamNext", "TeamAI", "TeamAIRank", "TeamEdit", "TeamMemberEdit"];

    public static bool Owns(string screen) => Screens.Contains(screen);

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        if (screen is "TeamAI" or "TeamAIRank")
        {
            var other = game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!.teams.First(id => !game.IsPlayerTeam(id));
            ui.Command(UIOperation.ShowStack, UIModelName.TeamAI, UIManager.CanvasType.normal, [other]);
            yield return null;
            if (screen == "TeamAIRank")
            {
                ui.GetUI<UITeamAI>(UIModelName.TeamAI, UIManager.CanvasType.normal)?._center?.ShowView(1);
            }
            yield break;
        }
        ui.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?.MainButtons["team"].Button?.Press();
        yield return null;
        var home = ui.GetUI<UITeam>(UIModelName.Team, UIManager.CanvasType.normal)?._home;
        switch (screen)
        {
            case "TeamNext":
                (home?._nextTeam is { Interactable: true } ? home._nextTeam : home?._lastTeam)?.Press();
                break;
            case "TeamEdit":
                home?._btnEdit?.Press();
                break;
            case "TeamMemberEdit":
                home?._playerItems.FirstOrDefault()?.GetComponent<Button>()?.Press();
                yield return null;
                ui.GetUI<UITeamMember>(UIModelName.TeamMember, UIManager.CanvasType.normal)?._item?._baseinfo?._editBtn?.Press();
                break;
        }
    }
}
