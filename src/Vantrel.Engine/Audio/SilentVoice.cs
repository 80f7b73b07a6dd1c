/*
 * Imitates playback by counting time. Play rewinds the position, and Advance adds the seconds it
 * is given until the clip's length is reached. Without calls to Advance a started voice never
 * finishes by itself.
 */
namespace Vantrel.Engine.Audio;

/// <summary>A voice that is heard by no one but keeps time like a real one: it plays for the clip's length.</summary>
public sealed class SilentVoice : IAudioVoice
{
    private readonly float _length;
    private float _position;
    private bool _started;
    private bool _paused;

    public SilentVoice(float length)
    {
        _length = length;
    }

    public float Volume { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying => _started && !_paused;

    public void Play()
    {
        _position = 0f;
        _started = true;
        _paused = false;
    }

    public void Stop()
    {
        _started = false;
        _paused = false;
    }

    /// <summary>
    /// A voice that was not started cannot become paused.
    /// </summary>
    public void Pause() => _paused = _started;

    public void Resume() => _paused = false;

    public void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }
        _position += seconds;
        if (_position >= _length)
        {
            // The overshoot is kept when looping: at length 2, position 2.5 wraps to 0.5. An empty
            // clip ends even when looping, as the remainder by zero would be NaN.
            if (Loop && _length > 0f)
            {
                _position %= _length;
            }
            else
            {
                _started = false;
            }
        }
    }

    public void Dispose() => Stop();
}
