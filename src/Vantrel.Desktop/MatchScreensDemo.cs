using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The screens of a watched match for "--open-screen": the loading screen (held), the live map at X1 or X2 a
/// while into the game, its statistics overlay, the in-match tactic settings, the log's filter panel, the two ability panels, the next team fight's choice, the
/// finish overlay and the result, each reached through the scene's own buttons after a fully automatic ban/pick.
/// </summary>
public static class MatchScreensDemo
{
    private const int AdvanceTicks = 160;

    public static readonly string[] Screens = ["LoadingMatch", "MatchLive", "MatchLiveX2", "MatchStatistics", "MatchTactics", "MatchLogFilter", "MatchAbilities", "MatchHeroAbilities", "MatchTeamFight", "MatchFinish", "MatchResult"];

    /// <summary>From the end of the ban/pick: starts the game and drives the scene to the screen.</summary>
    public static IEnumerator Drive(UIHeroBanPick banPick, string screen)
    {
        var ui = UIManager.Instance!;
        banPick.StartGame();
        if (screen == "LoadingMatch")
        {
            yield return new WaitUntil(() => ui.GetUI<UILoadingMatch>(UIModelName.LoadingMatch, UIManager.CanvasType.top) is { GameObject.ActiveSelf: true });
            // Held on the screen, so that the picture shows it whatever the frame it is taken at.
            yield return new WaitForSeconds(0.3f);
            ui.GetUI<UILoadingMatch>(UIModelName.LoadingMatch, UIManager.CanvasType.top)!.StopAllRoutines();
            yield break;
        }
        yield return new WaitUntil(() => MobaScene.Runner is { _bInit: true, TickCount: > 0 });
        var runner = MobaScene.Runner!;
        if (screen == "MatchLiveX2")
        {
            Press("Controls/Speed");
        }
        if (screen is "MatchLive" or "MatchLiveX2" && MobaUIController.Instance?._teamFightChoice is { } asks)
        {
            // The live map, not a team fight's question, whatever fight the two seconds below run into.
            asks.IsOn = false;
        }
        // A few minutes of the game at once (the paced routine then goes on from there), and two seconds of gliding.
        runner._tickNoWaitTime = true;
        while (runner.TickCount < AdvanceTicks && !runner.Step())
        {
        }
        runner._tickNoWaitTime = false;
        yield return new WaitForSeconds(2f);
        switch (screen)
        {
            case "MatchStatistics":
                Press("Controls/Statistic");
                break;
            case "MatchTactics":
                Press("Hud/Tactics/Edit");
                break;
            case "MatchLogFilter":
                Press("Hud/Log/Filter");
                break;
            case "MatchAbilities":
                ShowAbilities(runner, hero: false);
                break;
            case "MatchHeroAbilities":
                ShowAbilities(runner, hero: true);
                break;
            case "MatchTeamFight":
                // The player's choice in team fights is off until he switches it on.
                if (MobaUIController.Instance?._teamFightChoice is { } ask)
                {
                    ask.IsOn = true;
                }
                Press("Controls/Speed");
                var choice = UITeamDetailsDynamicManager.Instance!._battleChoice!;
                yield return new WaitUntil(() => choice.IsOpen || runner._matchEnd);
                break;
            case "MatchFinish":
                // The overlay's normal form; the simulation is held so that it stays up.
                runner._bPlay = false;
                UITeamDetailsDynamicManager.Instance!._finishMatch!.Open(true, false);
                UITeamDetailsDynamicManager.Instance._finishMatch.StopAllRoutines();
                break;
            case "MatchResult":
                Press("Controls/Finish");
                yield return null;
                ui.GetUI(UIModelName.Dialog, UIManager.CanvasType.gametop)?.GameObject.FindChild("Panel/Buttons/Confirm")?.GetComponent<Button>()?.Press();
                break;
        }
    }

    /// <summary>The two ability panels, which nothing in the game shows, for the first player of side 0, on one of their pages.</summary>
    private static void ShowAbilities(MobaGame runner, bool hero)
    {
        var overlay = GameObject.Find(MobaScene.SceneName)?.FindChild("Overlays/Abilities");
        overlay?.SetActive(true);
        var panel = overlay?.GetComponentInChildren<MobaUIHeroAbility>();
        var player = runner.GetPlayer(0, 0);
        panel?.GetComponentInChildren<MobaUIPlayerAlility>()?.Show(0, player);
        panel?.ShowHeroAbility(player);
        if (hero && panel?._heroToggle is { } toggle)
        {
            toggle.IsOn = true;
        }
    }

    private static void Press(string path) =>
        GameObject.Find(MobaScene.SceneName)?.FindChild(path)?.GetComponent<Button>()?.Press();
}
