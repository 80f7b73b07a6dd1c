using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// Debug views of the new-career screens: "create" (club information), "logo" (the logo editor), "roster" (the
/// starting roster after a league was chosen) and "hints" (the roster with the emotion and morale windows open).
/// </summary>
public static class ClubScreensDemo
{
    public const string DemoClubName = "RedDragons";
    public const int DemoLeagueLevel = 1;

    public static void Build(World world, string screen)
    {
        GameBoot.Start(world);
        UICanvasSetup.Build();
        UIManager.Instance!.StartRoutine(Open(UIManager.Instance, screen));
    }

    private static IEnumerator Open(UIManager manager, string screen)
    {
        yield return null;
        manager.Command(UIOperation.Show, UIModelName.CreateClub, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        yield return null;
        var create = manager.GetUI<UICreateClub>(UIModelName.CreateClub, UIManager.CanvasType.normal)!;
        create._name!.Text = DemoClubName;
        if (screen == "create")
        {
            yield break;
        }
        create.BtnStartGame();
        if (screen == "logo")
        {
            yield break;
        }
        create.BtnStartGame();
        yield return new WaitUntil(() => GameManager.Instance!._gameData != null);
        var game = GameManager.Instance!._gameData!;
        game.InitPlayerCompetitionData((int)EMDivision.CN, DemoLeagueLevel);
        manager.Command(UIOperation.Hide, UIModelName.LoginLoading, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        manager.Command(UIOperation.Show, UIModelName.TeamInit, UIManager.CanvasType.normal, [DemoLeagueLevel, EMGameType.MOBA, EMDivision.CN]);
        if (screen != "hints")
        {
            yield break;
        }
        yield return null;
        var card = manager.GetUI<UITeamInit>(UIModelName.TeamInit, UIManager.CanvasType.normal)!._members[1];
        var member = card._member!;
        manager.ShowEmotionHint(member, (RectTransform)card._emotion!.Transform, card._emotion.Sprite, "STRINGS.CONFIG.EMOTION.CALM");
        manager.ShowMoraleHint(member, (RectTransform)manager.GetUI<UITeamInit>(UIModelName.TeamInit, UIManager.CanvasType.normal)!._members[6]._morale!.Transform);
    }
}
