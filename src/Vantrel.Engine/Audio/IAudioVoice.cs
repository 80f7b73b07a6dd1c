namespace Vantrel.Engine.Audio;

/// <summary>One playing instance of a clip in the backend.</summary>
public interface IAudioVoice : IDisposable
{
    float Volume { get; set; }

    bool Loop { get; set; }

    /// <summary>True while sounding; false when stopped, paused or finished.</summary>
    bool IsPlaying { get; }

    /// <summary>Plays from the start.</summary>
    void Play();

    void Stop();

    void Pause();

    void Resume();

    /// <summary>Lets voices that keep their own time (the silent ones) follow the frame clock.</summary>
    void Advance(float seconds);
}
