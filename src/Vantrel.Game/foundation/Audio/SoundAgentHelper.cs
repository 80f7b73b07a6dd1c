/*
 * Wraps one audio source and runs its fades as routines. Play, Stop and Pause each cancel the
 * running routines first, so a new command replaces the fade of the previous one. Stopping and
 * pausing with a fade wait for FadeToVolume to reach zero and only then act on the source.
 */
using Vantrel.Engine.Audio;
using System.Collections;
using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>One audio source with fades in and out; it runs at most one fade at a time.</summary>
public sealed class SoundAgentHelper : Component
{
    private AudioSource? m_AudioSource;

    /// <summary>
    /// Throws until OnCreate has run, so no member that uses the source works earlier.
    /// </summary>
    public AudioSource Source => m_AudioSource ?? throw new InvalidOperationException("The agent has not been created.");

    public bool Loop
    {
        get => Source.Loop;
        set => Source.Loop = value;
    }

    public float Volume
    {
        get => Source.Volume;
        set => Source.Volume = value;
    }

    public bool IsPlaying => Source.IsPlaying;

    protected override void OnCreate()
    {
        // Reuses a source already on the object and adds one only if there is none; turning off
        // PlayOnAwake leaves the start to Play.
        m_AudioSource = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        m_AudioSource.PlayOnAwake = false;
    }

    public void SetSoundAsset(AudioClip? clip) => Source.Clip = clip;

    public void Play(float fadeInSeconds)
    {
        StopAllRoutines();
        Source.Play();
        if (fadeInSeconds > 0f)
        {
            // The volume at the time of the call becomes the target of the fade, which then starts
            // from silence.
            var volume = Source.Volume;
            Source.Volume = 0f;
            StartRoutine(FadeToVolume(Source, volume, fadeInSeconds));
        }
    }

    public void Stop(float fadeOutSeconds)
    {
        StopAllRoutines();
        // A fade needs a live object to run its routine; otherwise the source stops at once.
        if (fadeOutSeconds > 0f && GameObject.IsLive)
        {
            StartRoutine(StopCo(fadeOutSeconds));
        }
        else
        {
            Source.Stop();
        }
    }

    public void Pause(float fadeOutSeconds)
    {
        StopAllRoutines();
        StartRoutine(PauseCo(fadeOutSeconds));
    }

    /// <summary>
    /// Moves the volume in a straight line over the duration: from 0 to 0.8 in 2 seconds, it stands
    /// at 0.2 after 0.5 seconds. A duration of zero skips the loop, so nothing is divided by zero
    /// and the target is set directly.
    /// </summary>
    private IEnumerator FadeToVolume(AudioSource source, float volume, float duration)
    {
        var t = 0f;
        var start = source.Volume;
        while (t < duration)
        {
            t += World.Clock.DeltaTime;
            // The cap at 1 keeps a long last frame from overshooting the target.
            source.Volume = start + (volume - start) * MathF.Min(1f, t / duration);
            yield return Utility.WaitFor.EndOfFrame;
        }
        source.Volume = volume;
    }

    private IEnumerator StopCo(float fadeOutSeconds)
    {
        yield return FadeToVolume(Source, 0f, fadeOutSeconds);
        Source.Stop();
    }

    private IEnumerator PauseCo(float fadeOutSeconds)
    {
        yield return FadeToVolume(Source, 0f, fadeOutSeconds);
        Source.Pause();
    }
}
