using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// The watched match scene on the headless host: "match.finish_ms" plays a game of a new career from its first
/// tick to its end at once (the finish button), "match.frame_us" is the mean CPU time of a 60 Hz frame of the
/// live view of that game's replay at X2 (ticks, renderers and HUD), and "match.seek_back_ms" seeks that replay
/// from its end back to its last tick (a restart from the record and a fast-forward).
/// </summary>
public sealed class MatchSceneBench : IBenchmark
{
    private const int Seed = 20261227;
    private const float Frame = 1f / 60f;
    private const int Frames = 1200;
    private const int QuickFrames = 240;

    public string Prefix => "match";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("match.finish_ms") && !wanted("match.frame_us") && !wanted("match.seek_back_ms"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var game = BenchCareer.Create(host, Seed);
        var matches = game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!._matches.Where(m => m.Team1!.IsPlayerTeam() || m.Team2!.IsPlayerTeam()).ToList();
        MobaScene.Load(host.World);
        host.Step(1, Frame);
        var runner = MobaScene.Runner!;
        // The first game of the process warms the code up; the second is measured.
        Finish(host, runner, matches[0]);
        var match = matches[1];
        var finish = Finish(host, runner, match);
        var record = MobaGameRecord.ReadRecord(match.ReplayFile[^1]) ?? throw new InvalidOperationException("The bench game left no readable record.");

        runner._tickNoWaitTime = false;
        runner.StartGame_Replay(new EMMatch { _cupGameType = EMGameType.MOBA }, record);
        host.Step(1, Frame);
        runner._tickSpeed = 2;
        var frames = BenchMode.Quick ? QuickFrames : Frames;
        var cpu = Stopwatch.StartNew();
        host.Step(frames, Frame);
        cpu.Stop();
        var frame = cpu.Elapsed.TotalMilliseconds * 1000.0 / frames;

        var last = record._matchTickCount - 1;
        var reached = false;
        runner.FastForward(last, () => reached = true);
        host.RunUntil(() => reached, 1000, Frame);
        reached = false;
        var watch = Stopwatch.StartNew();
        runner.FastReverse(last, () => reached = true);
        host.RunUntil(() => reached, 1000, Frame);
        watch.Stop();
        var seek = watch.Elapsed.TotalMilliseconds;
        GameManager.Instance!._gameData = null;
        if (wanted("match.finish_ms"))
        {
            yield return new Figure("match.finish_ms", finish, "ms");
        }
        if (wanted("match.frame_us"))
        {
            yield return new Figure("match.frame_us", frame, "us");
        }
        if (wanted("match.seek_back_ms"))
        {
            yield return new Figure("match.seek_back_ms", seek, "ms");
        }
    }

    /// <summary>Starts a game, waits for its first tick and its wait, and times the finish at once to the end.</summary>
    private static double Finish(HeadlessHost host, MobaGame runner, EMMatch match)
    {
        runner._tickNoWaitTime = false;
        runner.StartGame_Normal(match);
        host.RunUntil(() => runner.TickCount > 0, 1000, Frame);
        host.RunUntil(() => runner.TickCount > 1, 1000, Frame);
        runner._tickNoWaitTime = true;
        var watch = Stopwatch.StartNew();
        host.RunUntil(() => runner._matchEnd, 1000, Frame);
        watch.Stop();
        return watch.Elapsed.TotalMilliseconds;
    }
}
