/*
 * Lets a scene object play a clip through a voice that the world's audio system creates on the
 * first Play. That voice serves later plays too, until the clip changes, the backend is switched
 * or the object is destroyed. OnCreate registers the source with the system, which then pushes
 * master volume changes and frame time into it until OnDestroyed takes it out.
 */
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Audio;

/// <summary>Plays one clip at a time on its object, with its own volume (times the master volume) and looping.</summary>
public sealed class AudioSource : Component
{
    private AudioSystem? _system;
    private AudioClip? _clip;
    private IAudioVoice? _voice;
    private float _volume = 1f;
    private bool _loop;

    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (value != _clip)
            {
                // The voice was made for the old clip, so changing the clip silences the source
                // until the next Play.
                DropVoice();
                _clip = value;
            }
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            // NaN becomes 0 first, because Math.Clamp would let it through.
            _volume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            ApplyVolume();
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_voice != null)
            {
                _voice.Loop = value;
            }
        }
    }

    /// <summary>Starts playing when the object starts.</summary>
    public bool PlayOnAwake { get; set; }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    /// <summary>Plays the clip from its start; without a clip nothing is heard.</summary>
    public void Play()
    {
        if (_clip == null)
        {
            return;
        }
        _voice ??= System.Backend.CreateVoice(_clip);
        _voice.Loop = _loop;
        ApplyVolume();
        _voice.Play();
    }

    public void Stop() => _voice?.Stop();

    public void Pause() => _voice?.Pause();

    public void UnPause() => _voice?.Resume();

    protected internal override void OnCreate() => System.Add(this);

    protected internal override void OnStart()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected internal override void OnDestroyed()
    {
        DropVoice();
        // The field is used rather than the property, so destruction never looks up or adds a
        // system.
        _system?.Remove(this);
    }

    internal void ApplyVolume()
    {
        if (_voice != null)
        {
            // Both factors lie in 0 to 1, so the product does too: 0.5 under a master of 0.5 gives
            // 0.25.
            _voice.Volume = _volume * System.MasterVolume;
        }
    }

    internal void Advance(float seconds) => _voice?.Advance(seconds);

    internal void DropVoice()
    {
        _voice?.Dispose();
        _voice = null;
    }

    private AudioSystem System => _system ??= AudioSystem.Of(GameObject.World);
}
