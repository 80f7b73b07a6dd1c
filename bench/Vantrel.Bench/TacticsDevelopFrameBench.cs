using System.Diagnostics;
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// A frame of the tactics screen's development tab over a new career in a league of 12 clubs, headless: the panel
/// and its comparison chart redrawn as a screen refresh does, then the engine's step, layout and draw list.
/// </summary>
public sealed class TacticsDevelopFrameBench : IBenchmark
{
    private const int Seed = 20200119;
    private const int LeagueClubs = 12;
    private static readonly int Frames = BenchMode.Size(1000, 50);

    public string Prefix => "ui";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("ui.tactics_develop_frame_us"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var world = host.World;
        world.ScreenSize = new Vector2(1280, 720);
        UICanvasSetup.Build();
        var game = BenchCareer.Create(host, Seed);
        var clubs = game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!.teams.Count;
        if (clubs != LeagueClubs)
        {
            throw new InvalidOperationException($"The bench league has {clubs} clubs, not {LeagueClubs}.");
        }
        var ui = UIManager.Instance!;
        ui.Command(UIOperation.ShowStack, UIModelName.TacticsDevelop, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        host.Step();
        var panel = ui.GetUI<UITacticsDevelop>(UIModelName.TacticsDevelop, UIManager.CanvasType.normal)!._develop!;
        var system = UiSystem.Of(world);
        var list = new DrawList();
        var warmUp = Stopwatch.StartNew();
        while (warmUp.ElapsedMilliseconds < (BenchMode.Quick ? 50 : 500))
        {
            Frame(host, panel, system, list);
        }
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            Frame(host, panel, system, list);
        }
        watch.Stop();
        GameManager.Instance!._gameData = null;
        yield return new Figure("ui.tactics_develop_frame_us", watch.Elapsed.TotalMicroseconds / Frames, "us");
    }

    private static void Frame(HeadlessHost host, UITeamTacticsDevelop panel, UiSystem system, DrawList list)
    {
        panel.Reopen();
        host.Step();
        system.BeforeRender(host.World);
        host.World.BuildDrawList(list);
    }
}
