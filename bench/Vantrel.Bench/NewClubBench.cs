using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>A new club's won share in its first league split under the automatic test player, over ten seeds (one in quick mode).</summary>
public sealed class NewClubBench : IBenchmark
{
    private const string Name = "world.new_club_first_split_win_pct";

    public string Prefix => "world.new_club";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted(Name))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        DeveloperMode.Enable();
        var shares = new List<double>();
        for (var seed = 1; seed <= BenchMode.Size(10, 1); seed++)
        {
            using var host = HeadlessHost.CreateWithTemporaryData();
            shares.Add(NewClubStart.FirstSplitWinShare(host, seed));
            GameManager.Instance!._gameData = null;
        }
        yield return new Figure(Name, 100 * shares.Average(), "%");
    }
}
