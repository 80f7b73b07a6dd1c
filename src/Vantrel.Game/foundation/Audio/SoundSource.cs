using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>
/// An audio source: clip, volume, looping, play, stop and pause. It keeps the playing position on the game's
/// unscaled clock, so a one-shot clip stops playing once its length has passed.
/// </summary>
public sealed class SoundSource : Component
{
    private bool _playing;
    private double _startedAt;
    private double _pausedAt = -1;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool PlayOnCreate { get; set; }

    public bool IsPlaying => _playing && Clip != null && _pausedAt < 0 && (Loop || Elapsed < Clip.Length);

    /// <summary>Seconds since the clip last started (its beginning on every Play).</summary>
    public double Elapsed => (_pausedAt >= 0 ? _pausedAt : World.Clock.UnscaledTime) - _startedAt;

    public void Play()
    {
        _playing = true;
        _pausedAt = -1;
        _startedAt = World.Clock.UnscaledTime;
    }

    public void Stop()
    {
        _playing = false;
        _pausedAt = -1;
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            _pausedAt = World.Clock.UnscaledTime;
        }
    }
}
