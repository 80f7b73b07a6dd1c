/*
 * Measures how many tween updates per second the tween system makes with 10,000 float tweens
 * running, stepped at a fixed sixtieth of a second.
 */
using System.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Tween;

namespace Vantrel.Bench;

/// <summary>The tween system stepping many running float tweens.</summary>
public sealed class TweenBench : IBenchmark
{
    private const int TweenCount = 10_000;
    private static readonly int Frames = BenchMode.Size(300, 20);

    public string Prefix => "tween";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (wanted("tween.updates_per_second"))
        {
            yield return new Figure("tween.updates_per_second", UpdatesPerSecond(), "updates/s");
        }
    }

    private static double UpdatesPerSecond()
    {
        var world = new World();
        var values = new float[TweenCount];
        for (var i = 0; i < TweenCount; i++)
        {
            // Each lambda needs its own copy: the loop variable is shared by them all and ends at
            // TweenCount, one past the end of the array.
            var index = i;
            // Durations run from 1 to 7 seconds (i = 9 gives 1 + 2 = 3), the eases are taken in
            // turn, and endless loops keep the number of running tweens constant.
            Tweens.To(() => values[index], v => values[index] = v, 100f, 1f + i % 7)
                .SetEase((Ease)(i % Enum.GetValues<Ease>().Length))
                .SetLoops(-1, LoopType.Yoyo);
        }
        var system = world.GetSystem<TweenSystem>()!;
        // One update before the watch starts keeps the first step's work out of the figure.
        system.Update(1f / 60f, 1f / 60f);
        var watch = Stopwatch.StartNew();
        for (var frame = 0; frame < Frames; frame++)
        {
            system.Update(1f / 60f, 1f / 60f);
        }
        return TweenCount * (double)Frames / watch.Elapsed.TotalSeconds;
    }
}
