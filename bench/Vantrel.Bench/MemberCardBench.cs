/*
 * Opens the member screen for the first member of a new career's player team, takes its card and
 * calls Show on it over and over, first as a warm-up and then under the watch. The figure is the
 * mean of one Show in microseconds. No frame runs between the calls, so work left to a frame is
 * not counted.
 */
using System.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>The member card of the member screen shown again for one member: every panel of both tabs redrawn.</summary>
public sealed class MemberCardBench : IBenchmark
{
    private static readonly int Rounds = BenchMode.Size(2000, 50);

    public string Prefix => "ui";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("ui.member_card_show_us"))
        {
            yield break;
        }
        using var host = HeadlessHost.CreateWithTemporaryData();
        UICanvasSetup.Build();
        var game = BenchCareer.Create(host, 7);
        var ui = UIManager.Instance!;
        var member = game.GetPlayerTeam()!.GetAllTeamMember()[0];
        ui.Command(UIOperation.ShowStack, UIModelName.TeamMember, UIManager.CanvasType.normal, [member._data.id]);
        host.Step();
        var card = ui.GetUI<UITeamMember>(UIModelName.TeamMember, UIManager.CanvasType.normal)!._item!;
        var warmUp = Stopwatch.StartNew();
        // The warm-up is bounded by time, not by rounds: 500 ms, or 50 ms in quick mode.
        while (warmUp.ElapsedMilliseconds < (BenchMode.Quick ? 50 : 500))
        {
            card.Show(member);
        }
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Rounds; i++)
        {
            card.Show(member);
        }
        watch.Stop();
        yield return new Figure("ui.member_card_show_us", watch.Elapsed.TotalMicroseconds / Rounds, "us");
    }
}
