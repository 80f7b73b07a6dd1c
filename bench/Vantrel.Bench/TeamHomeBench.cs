/*
 * Times one ShowStack command for the team screen when that screen has already been opened. Run
 * builds a headless career, fills the largest roster up to the club's player number, opens the
 * screen and checks its cards before any timing. It then repeats the same command, first as
 * warm-up and then Rounds times under the stopwatch. The host is not stepped inside either loop,
 * so work left for the next frame is not in the figure.
 */
using System.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>The team screen opened again on a team of ten: the header, ten member cards, the matches and the standings filled.</summary>
public sealed class TeamHomeBench : IBenchmark
{
    private static readonly int Rounds = BenchMode.Size(500, 20);

    public string Prefix => "ui";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("ui.team_home_open_us"))
        {
            yield break;
        }
        using var host = HeadlessHost.CreateWithTemporaryData();
        UICanvasSetup.Build();
        var game = BenchCareer.Create(host, 7);
        var ui = UIManager.Instance!;
        // The largest team needs the fewest borrowed members.
        var team = game._team.Values.OrderByDescending(t => t._data.members.Count).First();
        // A full roster: members of other teams are borrowed for the cards; only the screen reads them.
        var others = game._teamMember.Keys.Where(id => !team._data.members.Contains(id)).ToList();
        // When the roster already holds the full number, Take receives zero or less and adds
        // nothing.
        team._data.members.AddRange(others.Take(EMClub.GetPlayerNumber() - team._data.members.Count));
        var argument = new List<object?> { team._data.id };
        ui.Command(UIOperation.ShowStack, UIModelName.Team, UIManager.CanvasType.normal, argument);
        host.Step();
        var home = ui.GetUI<UITeam>(UIModelName.Team, UIManager.CanvasType.normal)!._home!;
        // A screen with missing cards would do less work and give a figure that cannot be
        // compared, so the run stops here.
        if (home._playerItems.Count(c => c.GameObject.ActiveSelf) != UITeamHome.CardCount)
        {
            throw new InvalidOperationException("The team home shows fewer than ten cards.");
        }
        var warmUp = Stopwatch.StartNew();
        while (warmUp.ElapsedMilliseconds < (BenchMode.Quick ? 50 : 500))
        {
            ui.Command(UIOperation.ShowStack, UIModelName.Team, UIManager.CanvasType.normal, argument);
        }
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Rounds; i++)
        {
            ui.Command(UIOperation.ShowStack, UIModelName.Team, UIManager.CanvasType.normal, argument);
        }
        watch.Stop();
        yield return new Figure("ui.team_home_open_us", watch.Elapsed.TotalMicroseconds / Rounds, "us");
    }
}
