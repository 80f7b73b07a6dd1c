using Vantrel.Engine.Diagnostics;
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

    public string Prefix => "ui";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("ui.tactics_develop_frame_us"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        var (host, game) = ScreenFrames.StartCareer(Seed);
        using var disposing = host;
        var clubs = game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!.teams.Count;
        if (clubs != LeagueClubs)
        {
            throw new InvalidOperationException($"The bench league has {clubs} clubs, not {LeagueClubs}.");
        }
        var ui = UIManager.Instance!;
        ui.Command(UIOperation.ShowStack, UIModelName.TacticsDevelop, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        host.Step();
        var panel = ui.GetUI<UITacticsDevelop>(UIModelName.TacticsDevelop, UIManager.CanvasType.normal)!._develop!;
        yield return new Figure("ui.tactics_develop_frame_us", ScreenFrames.MeanFrameMicroseconds(host, panel.Reopen), "us");
    }
}
