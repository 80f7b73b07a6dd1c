/*
 * Stores the manager's master, music and sound volumes as preferences and applies them to the
 * instances in its playing pools. Each setter saves first and then recomputes, because the update
 * methods read the values back through the properties. An instance's volume is its own default
 * times the module volume times the master volume.
 */
using Vantrel.Engine.Audio;
using Vantrel.Engine.Preferences;

namespace VantrelGame;

public sealed partial class AudioManager
{
    public const string MasterVolumeKey = "MasterVolume";
    public const string MusicVolumeKey = "MusicVolume";
    public const string SoundVolumeKey = "SoundVolume";

    public float PlayMasterVolume
    {
        get => ReadVolume(MasterVolumeKey, 1f);
        set
        {
            Preferences.SetFloat(MasterVolumeKey, value);
            // The master volume is a factor of both products, so both pools are refreshed.
            UpdateMusicVolume();
            UpdateSoundVolume();
        }
    }

    public float PlayMusicVolume
    {
        get => ReadVolume(MusicVolumeKey, 0.5f);
        set
        {
            Preferences.SetFloat(MusicVolumeKey, value);
            UpdateMusicVolume();
        }
    }

    public float PlaySoundVolume
    {
        get => ReadVolume(SoundVolumeKey, 0.5f);
        set
        {
            Preferences.SetFloat(SoundVolumeKey, value);
            UpdateSoundVolume();
        }
    }

    /// <summary>
    /// With a default of 0.8, music at 0.5 and master at 0.5, the source gets 0.8 * 0.25 = 0.2.
    /// </summary>
    public void UpdateMusicVolume() => ApplyVolume(_allMusicSourcePlayingPoolDic.Values, PlayMusicVolume * PlayMasterVolume);

    public void UpdateSoundVolume() =>
        ApplyVolume(_allAudioSourcePlayingPoolDic.Values.SelectMany(l => l), PlaySoundVolume * PlayMasterVolume);

    private PreferenceStore Preferences => World.Preferences;

    /// <summary>A missing preference is stored with its default first.</summary>
    private float ReadVolume(string key, float defaultValue)
    {
        if (!Preferences.HasKey(key))
        {
            Preferences.SetFloat(key, defaultValue);
        }
        return Preferences.GetFloat(key, defaultValue);
    }

    private static void ApplyVolume(IEnumerable<AudioSource> sources, float scale)
    {
        foreach (var source in sources.Where(s => !s.IsDestroyed))
        {
            // Starts from the stored default, not the current volume, so repeated updates do not
            // compound.
            source.Volume = GetDefaultVolume(source) * scale;
        }
    }
}
