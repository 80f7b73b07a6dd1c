namespace Vantrel.Engine.Audio;

/// <summary>The backend used headless and when no sound device exists: every call works and nothing is heard.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool IsSilent => true;

    public IAudioVoice CreateVoice(AudioClip clip) => new SilentVoice(clip.Length);
}
