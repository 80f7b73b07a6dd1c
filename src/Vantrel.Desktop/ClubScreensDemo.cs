using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// Debug views of the new-career screens: "create" (club information), "logo" (the logo editor), "league" (the
/// league choice after the new-game routine), "roster" (the starting roster of the easiest league), "hints"
/// (the roster with the emotion and morale windows open) and "main" (the main screen after the roster is confirmed).
/// </summary>
public static class ClubScreensDemo
{
    public const string DemoClubName = "RedDragons";

    public static void Build(World world, string screen)
    {
        GameBoot.Start(world);
        UICanvasSetup.Build();
        GameManager.Instance!._showOpening = false;
        UIManager.Instance!.StartRoutine(Open(UIManager.Instance, screen));
    }

    private static IEnumerator Open(UIManager manager, string screen)
    {
        yield return null;
        manager.Command(UIOperation.Show, UIModelName.CreateClub, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        yield return null;
        yield return ThroughCreation(manager, screen);
        if (screen != "hints")
        {
            yield break;
        }
        var roster = manager.GetUI<UITeamInit>(UIModelName.TeamInit, UIManager.CanvasType.normal)!;
        yield return null;
        var card = roster._members[1];
        var member = card._member!;
        manager.ShowEmotionHint(member, (RectTransform)card._emotion!.Transform, card._emotion.Sprite, "STRINGS.CONFIG.EMOTION.CALM");
        manager.ShowMoraleHint(member, (RectTransform)roster._members[3]._morale!.Transform);
    }

    /// <summary>
    /// From the open club-creation screen through the logo and the league choice to the roster ("create", "logo",
    /// "league" and "roster" stop on their screen; "main" confirms the roster and stops on the main screen).
    /// </summary>
    public static IEnumerator ThroughCreation(UIManager manager, string stopAt)
    {
        var create = manager.GetUI<UICreateClub>(UIModelName.CreateClub, UIManager.CanvasType.normal)!;
        create._name!.Text = DemoClubName;
        if (stopAt == "create")
        {
            yield break;
        }
        create.BtnStartGame();
        if (stopAt == "logo")
        {
            yield break;
        }
        create.BtnStartGame();
        yield return new WaitUntil(() => manager.GetUI(UIModelName.LeagueSelect, UIManager.CanvasType.normal)!.GameObject.ActiveSelf);
        if (stopAt == "league")
        {
            yield break;
        }
        manager.GetUI<UILeagueSelect>(UIModelName.LeagueSelect, UIManager.CanvasType.normal)!.Confirm();
        manager.Command(UIOperation.Hide, UIModelName.GameSetting, UIManager.CanvasType.top, UIManager.EmptyArgument);
        if (stopAt == "main")
        {
            manager.GetUI<UITeamInit>(UIModelName.TeamInit, UIManager.CanvasType.normal)!.Confirm();
            // The unread welcome mail opens the mailbox over the new main screen; the views start from the bare main screen.
            manager.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal)?.BtnClose();
        }
    }
}
