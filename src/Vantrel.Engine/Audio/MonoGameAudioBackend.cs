using Microsoft.Xna.Framework.Audio;
using Vantrel.Engine.Diagnostics;

namespace Vantrel.Engine.Audio;

/// <summary>
/// Sound through MonoGame (OpenAL). <see cref="CreateOrSilent"/> answers the silent backend when no device can
/// be opened, and a clip the device refuses plays silently, so sound never stops the game.
/// </summary>
public sealed class MonoGameAudioBackend : IAudioBackend
{
    private MonoGameAudioBackend()
    {
    }

    public bool IsSilent => false;

    /// <summary>The device backend when a sound device starts, else the silent one (logged).</summary>
    public static IAudioBackend CreateOrSilent()
    {
        try
        {
            using var probe = new SoundEffect(new byte[4], 22050, AudioChannels.Mono);
            return new MonoGameAudioBackend();
        }
        catch (Exception e)
        {
            EngineLog.Warning($"No sound device ({e.GetType().Name}: {e.Message}); running silent.");
            return new SilentAudioBackend();
        }
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        try
        {
            if (clip.BackendHandle is not SoundEffect effect)
            {
                var whole = clip.Pcm16.Length - clip.Pcm16.Length % (2 * clip.Channels);
                effect = new SoundEffect(clip.Pcm16, 0, whole, clip.SampleRate, clip.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo, 0, 0);
                clip.BackendHandle = effect;
            }
            return new MonoGameVoice(effect.CreateInstance(), clip.Length);
        }
        catch (Exception e)
        {
            EngineLog.Warning($"The clip {clip.Name} cannot be played ({e.Message}); it stays silent.");
            return new SilentVoice(clip.Length);
        }
    }
}
