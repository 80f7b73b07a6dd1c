/*
 * Renders the sound clips in code, as mono float buffers at Synth.SampleRate. All is a lazy
 * iterator, so each clip is synthesised only when the caller reaches it, and enumerating again
 * renders it again. Short effects chain calls on a new Synth, while Jingle and Loop build longer
 * pieces from semitone steps that Hz turns into frequencies. Overlapping tones add up in the Synth
 * buffer, and Build comes last to return it.
 */
namespace Vantrel.Tools;

/// <summary>The game's sound clips, by resource name.</summary>
public static class SoundBank
{
    /// <summary>
    /// Twelve steps double the frequency: 0 gives 440 Hz, 12 gives 880 and -12 gives 220.
    /// </summary>
    private static float Hz(int semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);

    public static IEnumerable<(string Name, float[] Samples)> All()
    {
        yield return ("addFinance", new Synth(0.45f).Note(0f, 0.2f, Hz(3), 0.5f, 10f).Note(0.09f, 0.35f, Hz(10), 0.5f, 8f).Build());
        yield return ("reduceFinance", new Synth(0.45f).Note(0f, 0.2f, Hz(5), 0.45f, 10f).Note(0.1f, 0.35f, Hz(-2), 0.45f, 8f).Build());
        yield return ("UI_Click", new Synth(0.06f).Tone(0f, 0.06f, 1800f, 900f, 0.5f, 60f, 0f).Build());
        yield return ("click1", new Synth(0.08f).Tone(0f, 0.08f, 1200f, 700f, 0.55f, 45f, 0.1f).Build());
        yield return ("UI_MouseIn", new Synth(0.1f).Tone(0f, 0.1f, 900f, 1300f, 0.25f, 30f, 0f).Build());
        yield return ("UI_BattleHint", new Synth(0.5f).Note(0f, 0.18f, Hz(7), 0.45f, 6f, 0.5f).Note(0.2f, 0.28f, Hz(12), 0.45f, 6f, 0.5f).Build());
        yield return ("nextdaymove", new Synth(0.45f).Swish(0f, 0.45f, 0.6f, seed: 11).Tone(0.05f, 0.35f, 300f, 600f, 0.15f, 4f, 0f).Build());
        yield return ("pelliwick", Jingle(new[] { 0, 4, 7, 12 }, 0.18f, 1.6f));
        yield return ("gamelogo", Jingle(new[] { -5, 0, 2, 7, 12, 14 }, 0.14f, 2.2f));
        yield return ("bg1", Loop(new[] { 0, -4, -7, -2 }, beatSeconds: 0.5f, seed: 3));
        yield return ("mobaBg", Loop(new[] { -3, -8, -5, -1 }, beatSeconds: 0.42f, seed: 7));
    }

    private static float[] Jingle(int[] steps, float spacing, float seconds)
    {
        var synth = new Synth(seconds);
        for (var i = 0; i < steps.Length; i++)
        {
            // Each note rings to the end of the clip, so later notes pile onto earlier ones. With
            // spacing 0.18 and 1.6 seconds, the fourth starts at 0.54 and lasts 1.06.
            synth.Note(i * spacing, seconds - i * spacing, Hz(steps[i]), 0.3f, 2.5f, 0.4f);
        }
        return synth.Build();
    }

    /// <summary>Four bars of a chord progression with a bass and an arpeggio; the length joins into a loop.</summary>
    private static float[] Loop(int[] roots, float beatSeconds, int seed)
    {
        var bar = beatSeconds * 4;
        // The progression plays twice: a 0.5 second beat gives 2 second bars, and four roots make
        // 16 seconds.
        var synth = new Synth(bar * roots.Length * 2);
        var pattern = new[] { 0, 7, 12, 16, 12, 7, 3, 7 };
        var random = new Random(seed);
        for (var repeat = 0; repeat < 2; repeat++)
        {
            for (var b = 0; b < roots.Length; b++)
            {
                var start = (repeat * roots.Length + b) * bar;
                var root = roots[b] - 12;
                synth.Note(start, bar, Hz(root - 12), 0.28f, 1.2f, 0.6f);
                synth.Note(start, bar, Hz(root), 0.1f, 0.8f, 0.2f);
                synth.Note(start, bar, Hz(root + 7), 0.08f, 0.8f, 0.2f);
                for (var step = 0; step < pattern.Length; step++)
                {
                    // Random numbers are drawn on odd steps only, and the sequence runs on through
                    // both repeats, so the fixed seed gives the same clip each run while the
                    // second pass differs slightly from the first.
                    var accent = step % 2 == 0 ? 0.16f : 0.1f + (float)random.NextDouble() * 0.03f;
                    // Eight half-beat steps fill the four-beat bar exactly; a longer pattern would
                    // spill into the next chord.
                    synth.Note(start + step * beatSeconds / 2, beatSeconds / 2, Hz(root + 12 + pattern[step]), accent, 7f, 0.25f);
                }
            }
        }
        return synth.Build(loop: true);
    }
}
