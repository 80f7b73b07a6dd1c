namespace Vantrel.Engine.Audio;

/// <summary>Where sound goes: the sound device, or nowhere.</summary>
public interface IAudioBackend
{
    /// <summary>True when nothing is heard (no device, or headless).</summary>
    bool IsSilent { get; }

    IAudioVoice CreateVoice(AudioClip clip);
}
