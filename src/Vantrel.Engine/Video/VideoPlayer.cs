using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Video;

/// <summary>
/// Plays a video clip in real time (not slowed by the time scale). <see cref="LoopPointReached"/> fires when the
/// clip reaches its end (each time round when looping) or is skipped; the current frame is there for the UI to show.
/// </summary>
public sealed class VideoPlayer : Component
{
    private VideoClip? _clip;

    public VideoClip? Clip
    {
        get => _clip;
        set
        {
            Stop();
            _clip = value;
        }
    }

    public bool IsLooping { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds from the start of the clip.</summary>
    public double Time { get; private set; }

    /// <summary>The picture to show now: the first frame before playing, the last after the end.</summary>
    public Sprite? CurrentFrame => _clip?.FrameAt(Time);

    public Texture? CurrentTexture => CurrentFrame?.Texture;

    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>Plays from the start; without a clip nothing happens.</summary>
    public void Play()
    {
        if (_clip == null)
        {
            return;
        }
        Time = 0d;
        IsPlaying = true;
    }

    /// <summary>Stops and goes back to the start, without a completion.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Time = 0d;
    }

    /// <summary>Ends the clip now, as if it had played to its end.</summary>
    public void Skip()
    {
        if (!IsPlaying || _clip == null)
        {
            return;
        }
        Time = _clip.Duration;
        IsPlaying = false;
        LoopPointReached?.Invoke(this);
    }

    protected internal override void OnFrame() => Advance(GameObject.World.Clock.UnscaledDeltaTime);

    private void Advance(float seconds)
    {
        if (!IsPlaying || _clip == null)
        {
            return;
        }
        Time += seconds;
        if (Time < _clip.Duration)
        {
            return;
        }
        if (IsLooping)
        {
            Time %= _clip.Duration;
        }
        else
        {
            Time = _clip.Duration;
            IsPlaying = false;
        }
        LoopPointReached?.Invoke(this);
    }
}
