namespace Vantrel.Tools;

/// <summary>A small additive synthesiser: enveloped tones mixed into a buffer. Deterministic for the same calls.</summary>
public sealed class Synth
{
    public const int SampleRate = 22050;

    private readonly float[] _buffer;

    public Synth(float seconds) => _buffer = new float[(int)(seconds * SampleRate)];

    public float Seconds => _buffer.Length / (float)SampleRate;

    /// <summary>A tone gliding from one frequency to another, with a short attack and an exponential decay.</summary>
    public Synth Tone(float start, float duration, float fromHz, float toHz, float volume, float decay = 6f, float harmonics = 0.3f)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var phase = 0.0;
        for (var i = 0; i < count && first + i < _buffer.Length; i++)
        {
            var t = i / (float)SampleRate;
            var progress = i / (float)count;
            var hz = fromHz + (toHz - fromHz) * progress;
            phase += 2 * Math.PI * hz / SampleRate;
            var attack = Math.Min(1f, t / 0.005f);
            var release = Math.Min(1f, (count - i) / (0.01f * SampleRate));
            var envelope = attack * release * MathF.Exp(-decay * t);
            var wave = Math.Sin(phase) + harmonics * Math.Sin(2 * phase) + harmonics * 0.5 * Math.Sin(3 * phase);
            _buffer[first + i] += (float)(wave / (1 + 1.5 * harmonics)) * envelope * volume;
        }
        return this;
    }

    public Synth Note(float start, float duration, float hz, float volume, float decay = 6f, float harmonics = 0.3f) =>
        Tone(start, duration, hz, hz, volume, decay, harmonics);

    /// <summary>Filtered noise with a rising then falling envelope (a swish).</summary>
    public Synth Swish(float start, float duration, float volume, int seed)
    {
        var random = new Random(seed);
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var low = 0f;
        for (var i = 0; i < count && first + i < _buffer.Length; i++)
        {
            var progress = i / (float)count;
            var envelope = MathF.Sin(MathF.PI * progress);
            var cutoff = 0.05f + 0.3f * progress;
            low += cutoff * ((float)(random.NextDouble() * 2 - 1) - low);
            _buffer[first + i] += low * envelope * volume;
        }
        return this;
    }

    /// <summary>The buffer, with the ends faded so that a loop joins without a click.</summary>
    public float[] Build(bool loop = false)
    {
        if (loop)
        {
            var fade = SampleRate / 100;
            for (var i = 0; i < fade; i++)
            {
                var gain = i / (float)fade;
                _buffer[i] *= gain;
                _buffer[^(i + 1)] *= gain;
            }
        }
        return _buffer;
    }
}
