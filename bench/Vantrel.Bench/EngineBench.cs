/*
 * Measures two rates of the headless engine, each on a temporary host of its own. Both methods
 * fill the scene, step a few untimed frames, then time a fixed number of further frames. Counter
 * serves both: as the per-frame work of 10,000 objects, and as the single owner of 10,000
 * routines.
 */
using System.Collections;
using System.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Scene;

namespace Vantrel.Bench;

/// <summary>The headless frame loop with many objects, and routine resumption.</summary>
public sealed class EngineBench : IBenchmark
{
    public string Prefix => "engine";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (wanted("engine.frames_per_second"))
        {
            yield return new Figure("engine.frames_per_second", FramesPerSecond(), "frames/s");
        }
        if (wanted("engine.routines_resumed_per_second"))
        {
            yield return new Figure("engine.routines_resumed_per_second", RoutinesPerSecond(), "resumes/s");
        }
    }

    private static double FramesPerSecond()
    {
        using var host = HeadlessHost.CreateWithTemporaryData();
        for (var i = 0; i < 10_000; i++)
        {
            new GameObject($"o{i}").AddComponent<Counter>();
        }
        host.Step(20);
        var frames = BenchMode.Size(300, 20);
        var watch = Stopwatch.StartNew();
        host.Step(frames);
        return frames / watch.Elapsed.TotalSeconds;
    }

    private static double RoutinesPerSecond()
    {
        using var host = HeadlessHost.CreateWithTemporaryData();
        var owner = new GameObject("owner").AddComponent<Counter>();
        const int routines = 10_000;
        var frames = BenchMode.Size(100, 10);
        for (var i = 0; i < routines; i++)
        {
            // Each call makes a separate enumerator, so the routines advance independently.
            owner.StartRoutine(Forever());
        }
        host.Step(5);
        var watch = Stopwatch.StartNew();
        host.Step(frames);
        // Counts one resumption per routine per frame: 10,000 routines over 100 frames make
        // 1,000,000, or 500,000 per second if that took two seconds.
        return routines * (double)frames / watch.Elapsed.TotalSeconds;
    }

    private static IEnumerator Forever()
    {
        // The loop has no end, so the number of live routines stays constant while frames are
        // timed.
        while (true)
        {
            yield return null;
        }
    }

    private sealed class Counter : Component
    {
        public int Frames;

        protected override void OnFrame() => Frames++;
    }
}
