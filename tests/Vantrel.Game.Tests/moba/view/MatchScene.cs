/*
 * Walks a new career through the pre-match and ban-pick screens into a running match, then gives
 * tests access to its runner, HUD and scene objects. The constructor does the whole walk and
 * returns once the runner has ticked, so a test can use the members straight away. Pressing and
 * finishing are passed on to MatchSceneWalk, and disposing the scene disposes its shell.
 */
using Vantrel.Engine.Scene;
using Vantrel.Game.Tests.GameRoot.Screens;
using Vantrel.Game.Tests.Moba.BanPick;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

/// <summary>A career's first match reached through its screens and watched in the match scene, driven by the scene's own buttons.</summary>
internal sealed class MatchScene : IDisposable
{
    public MatchScene()
    {
        Shell = new ShellFixture();
        Match = BanPickScreenTests.ReachPreMatch(Shell);
        BanPickScreenTests.OpenBanPick(Shell);
        var screen = Shell.Screen<UIHeroBanPick>(UIModelName.BanPicksiMulation);
        var phase = screen.Phase!;
        Shell.Press(UIModelName.BanPicksiMulation, "Bottom/Auto");
        Shell.Press(UIModelName.BanPicksiMulation, "Bottom/Step");
        Shell.RunUntil(() => screen.ChangedHeroBtn!.GameObject.ActiveSelf);
        // The changed-hero button showing is the sign that the picks are complete; StartGame
        // follows only when the phase agrees.
        Assert.True(phase.Ready);
        screen.StartGame();
        MatchSceneWalk.WaitForTicks(Shell);
    }

    public ShellFixture Shell { get; }

    public EMMatch Match { get; }

    /// <summary>
    /// Read from the static on each access, so after a replay has started it gives the replay's
    /// runner and not the first one.
    /// </summary>
    public MobaGame Runner => MobaScene.Runner!;

    public MobaUIMain Hud => MobaUIMain.Instance!;

    public static GameObject Root => GameObject.Find(MobaScene.SceneName)!;

    public T Part<T>(string path) where T : Component
    {
        var part = Root.FindChild(path)?.GetComponent<T>();
        Assert.NotNull(part);
        return part!;
    }

    public void Press(string path) => MatchSceneWalk.Press(Shell, path);

    public void FinishAtOnce() => MatchSceneWalk.FinishAtOnce(Shell);

    public void Dispose() => Shell.Dispose();
}
