using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using Vantrel.Game.Tests.Moba;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

/// <summary>The game's shell on a headless host (texts and canvases) with AI matches played to their end on it.</summary>
internal sealed class MatchOverlayFixture : IDisposable
{
    public MatchOverlayFixture()
    {
        Shell = new ShellFixture();
        Shell.Manager._closeSplash = true;
        Shell.RunUntil(() => Shell.Shown(UIModelName.Login));
        Shell.Host.Step();
    }

    public ShellFixture Shell { get; }

    /// <summary>A whole AI-versus-AI game without waits; its end writes a record file as a career's game does.</summary>
    public MobaGame FinishedMatch()
    {
        var heroes = CfgManager.Instance.AllHeros.Champions.Keys.ToArray();
        var runner = new GameObject("runner").AddComponent<MobaGame>();
        runner._tickNoWaitTime = true;
        runner.Play(null, 0, MobaWorld.Team(1), MobaWorld.Lineup(100, heroes), MobaWorld.Team(2), MobaWorld.Lineup(200, heroes.Reverse().ToArray()), null);
        runner.RunToEnd();
        return runner;
    }

    public UITeamEconomicDynamic Economy()
    {
        var canvas = Shell.UI.GetCanvas(UIManager.CanvasType.normal)!;
        var view = Template.Load(Shell.Host.World, "UIPrefabs/Moba/UITeamEconomicDynamic")!.Instantiate(canvas.GameObject);
        Shell.Host.Step();
        return view.GetComponent<UITeamEconomicDynamic>()!;
    }

    /// <summary>Moves the pointer onto the object's centre, as the player's mouse does.</summary>
    public void Hover(GameObject target)
    {
        var point = ((RectTransform)target.Transform).ScreenRect.Center;
        Shell.Host.World.Input.Enqueue(InputEvent.Move(point.X, Shell.Host.World.ScreenSize.Y - point.Y));
        Shell.Host.Step();
    }

    public void Dispose() => Shell.Dispose();
}
