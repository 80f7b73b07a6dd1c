/*
 * Plays sounds by module and controls their volume. Music goes to one looping agent, created when
 * first needed; another module goes to the first sound group that carries it. Both take their clip
 * from GetAudioClip, which maps the enum to a resource path and caches the result. SetVolume
 * writes to the agent or the groups and then tells the listeners registered for that module.
 */
using Vantrel.Engine.Audio;
using Vantrel.Engine.Scene;
using VantrelGame;

namespace VantrelFramework.Runtime;

/// <summary>
/// Music on one looping background agent, sounds and UI sounds through the sound groups placed under the
/// component, with one volume per module.
/// </summary>
public class AudioComponent : VantrelFrameworkComponent
{
    public const string BackgroundMusicAgentName = "BackgroundMusicAgent";

    /// <summary>
    /// Keyed by the enum member's name; a null value means the lookup was made and gave no clip.
    /// </summary>
    public Dictionary<string, AudioClip?> AudioClips = new();
    /// <summary>
    /// Entries may be null, so each use skips them.
    /// </summary>
    public SoundGroupHelper?[] SoundGroups = [];

    private SoundAgentHelper? m_BackgroundMusicAgentHelper;
    private Dictionary<SoundModuleType, List<Action<float>>> m_OnVolumeChanged = new();

    public SoundAgentHelper? BackgroundMusicAgent => m_BackgroundMusicAgentHelper;

    protected override void OnCreate()
    {
        base.OnCreate();
        AudioSystem.Of(World);
        AudioClips = new Dictionary<string, AudioClip?>();
        m_OnVolumeChanged = new Dictionary<SoundModuleType, List<Action<float>>>();
    }

    /// <summary>
    /// Returns the agent that plays, or null for None and for a module without a group. Music
    /// replaces the clip on the shared agent, so only one piece plays at a time.
    /// </summary>
    public SoundAgentHelper? PlaySound(SoundModuleType module, AudioEnum audioEnum, float fadeInSeconds = 0f)
    {
        if (audioEnum == AudioEnum.None)
        {
            return null;
        }
        var clip = GetAudioClip(audioEnum);
        if (module == SoundModuleType.Music)
        {
            var agent = EnsureBackgroundAgent();
            agent.SetSoundAsset(clip);
            agent.Play(fadeInSeconds);
            return agent;
        }
        var group = SoundGroups.FirstOrDefault(g => g != null && g.SoundModuleType == module);
        return group?.Play(clip, fadeInSeconds);
    }

    public SoundAgentHelper? PlayUISound(AudioEnum audioEnum, float fadeInSeconds = 0f) =>
        audioEnum == AudioEnum.None ? null : PlaySound(SoundModuleType.UISound, audioEnum, fadeInSeconds);

    /// <summary>The click callback of buttons bound with the click sound.</summary>
    public void PlayAudioEffectButtonEvent(object? audioEnum)
    {
        if (audioEnum is AudioEnum sound)
        {
            PlaySound(SoundModuleType.UISound, sound);
        }
    }

    /// <summary>A clip loaded once per sound; a missing clip is cached too, so it is not looked up again.</summary>
    public AudioClip? GetAudioClip(AudioEnum audioEnum)
    {
        var key = audioEnum.ToString();
        if (AudioClips.TryGetValue(key, out var cached))
        {
            return cached;
        }
        // The enum value is the index into AssetPath, so both must keep the same order: UI_Click
        // is 3 and gives "Sound/UI_Click". A value outside the array gives a null clip instead of
        // an exception.
        var index = (int)audioEnum;
        var path = index >= 0 && index < AudioAsset.AssetPath.Length ? AudioAsset.AssetPath[index] : string.Empty;
        var clip = string.IsNullOrEmpty(path) ? null : World.Resources.Load<AudioClip>(path);
        AudioClips[key] = clip;
        return clip;
    }

    /// <summary>
    /// Setting the music volume creates the agent if needed, so the value is kept for music started
    /// later. Other modules write to all their groups, although PlaySound uses only the first.
    /// </summary>
    public void SetVolume(SoundModuleType module, float volume)
    {
        if (module == SoundModuleType.Music)
        {
            EnsureBackgroundAgent().Volume = volume;
        }
        else
        {
            foreach (var group in SoundGroups.Where(g => g != null && g.SoundModuleType == module))
            {
                group!.Volume = volume;
            }
        }
        if (m_OnVolumeChanged.TryGetValue(module, out var listeners))
        {
            // Looping over a copy lets a listener register another one without breaking the
            // enumeration.
            foreach (var listener in listeners.ToArray())
            {
                listener(volume);
            }
        }
    }

    /// <summary>
    /// Adds to the module's listeners and replaces none, so a callback registered twice runs twice.
    /// It is not called with the current volume on registration.
    /// </summary>
    public void SetOnVolumeChanged(SoundModuleType module, Action<float> callback)
    {
        if (!m_OnVolumeChanged.TryGetValue(module, out var listeners))
        {
            listeners = new List<Action<float>>();
            m_OnVolumeChanged[module] = listeners;
        }
        listeners.Add(callback);
    }

    /// <summary>
    /// Reading the music volume creates the agent if there is none; a module without a group reads
    /// as 0.
    /// </summary>
    public float this[SoundModuleType module] => module == SoundModuleType.Music
        ? EnsureBackgroundAgent().Volume
        : SoundGroups.FirstOrDefault(g => g != null && g.SoundModuleType == module)?.Volume ?? 0f;

    /// <summary>
    /// Reads the field directly so that stopping does not create an agent. The default stop fades
    /// for one second.
    /// </summary>
    public void StopAllMusic(bool immediate = false) => m_BackgroundMusicAgentHelper?.Stop(immediate ? 0f : 1f);

    public void StopAllSound()
    {
        foreach (var group in SoundGroups)
        {
            group?.StopAll();
        }
    }

    /// <summary>
    /// Every path that needs the music agent comes through here, which keeps it single. Loop
    /// reaches the audio source the helper obtains in OnCreate, so it is set only after the
    /// component is added.
    /// </summary>
    private SoundAgentHelper EnsureBackgroundAgent()
    {
        if (m_BackgroundMusicAgentHelper == null)
        {
            var agentObject = new GameObject(BackgroundMusicAgentName);
            agentObject.SetParent(GameObject, keepWorldPose: false);
            m_BackgroundMusicAgentHelper = agentObject.AddComponent<SoundAgentHelper>();
            m_BackgroundMusicAgentHelper.Loop = true;
        }
        return m_BackgroundMusicAgentHelper;
    }
}
