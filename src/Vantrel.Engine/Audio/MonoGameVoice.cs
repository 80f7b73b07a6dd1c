/*
 * Adapts one MonoGame sound instance to the voice interface that AudioSource drives. Volume,
 * looping and state live in the instance itself, so nothing here can drift from what the device
 * does. The voice owns the instance and disposes it, while the sound effect behind it stays with
 * the clip for other voices.
 */
using Microsoft.Xna.Framework.Audio;
using Vantrel.Engine.Diagnostics;

namespace Vantrel.Engine.Audio;

/// <summary>A sound effect instance; a play the device refuses (too many voices) is logged and skipped.</summary>
internal sealed class MonoGameVoice : IAudioVoice
{
    private readonly SoundEffectInstance _instance;
    private readonly string _description;

    public MonoGameVoice(SoundEffectInstance instance, float length)
    {
        _instance = instance;
        _description = $"{length:0.##} s clip";
    }

    public float Volume
    {
        get => _instance.Volume;
        set => _instance.Volume = Math.Clamp(value, 0f, 1f);
    }

    public bool Loop
    {
        get => _instance.IsLooped;
        set => _instance.IsLooped = value;
    }

    public bool IsPlaying => _instance.State == SoundState.Playing;

    public void Play()
    {
        try
        {
            // Play alone would leave a playing instance running and continue a paused one;
            // stopping first makes it start over.
            _instance.Stop();
            _instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            EngineLog.Warning($"Too many sounds at once; a {_description} was skipped.");
        }
    }

    public void Stop() => _instance.Stop();

    public void Pause() => _instance.Pause();

    public void Resume()
    {
        // Only a paused instance goes on, so a stopped or finished one stays quiet.
        if (_instance.State == SoundState.Paused)
        {
            _instance.Resume();
        }
    }

    /// <summary>
    /// The device keeps its own time.
    /// </summary>
    public void Advance(float seconds)
    {
    }

    public void Dispose() => _instance.Dispose();
}
