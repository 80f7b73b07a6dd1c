/*
 * Plays music and effects by name from sources hosted under the manager. OnCreate builds a silent
 * template per authored entry; the play methods clone a template on first use, keep the clone in a
 * pool and reuse it afterwards. Music fades in and can fade out through tweens, while effects
 * start at full scaled volume. Starts go through PlayAfter and stops through StopSource, which
 * share the table of delayed plays, so a source has at most one start waiting. Each instance's
 * default volume must be set before its actual volume is worked out.
 */
using System.Collections;
using System.Globalization;
using Vantrel.Engine.Audio;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Tween;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The older sound manager: one template source per authored sound, music and effects played from clones of the
/// templates, every volume scaled by the manager's own master, music and sound preferences. A played instance
/// keeps its default volume as its object name.
/// </summary>
public sealed partial class AudioManager : SpawningSingleton<AudioManager>
{
    /// <summary>
    /// Keeps keys of outside clips apart from authored names: a clip "theme" is stored as
    /// "Out_theme".
    /// </summary>
    public const string OutPrefix = "Out_";
    public const float MusicFadeInSeconds = 2f;
    public const float FadeOutSeconds = 1f;

    /// <summary>
    /// Must be filled before OnCreate, which reads it once to build the templates.
    /// </summary>
    public List<AudioNameToSourceEditor> _allAudioSource = new();
    /// <summary>
    /// Templates by sound name; they are cloned for playing and not played themselves.
    /// </summary>
    public Dictionary<string, AudioSource> _allAudioSourceDic = new();

    /// <summary>
    /// Each list holds at most one live instance, since PlayAudioEffect adds one only when none is
    /// left.
    /// </summary>
    private readonly Dictionary<AudioNameEnum, List<AudioSource>> _allAudioSourcePlayingPoolDic = new();
    /// <summary>
    /// One instance per music name. Stopped instances stay here for reuse, so an entry does not
    /// mean that the music is playing.
    /// </summary>
    private readonly Dictionary<string, AudioSource> _allMusicSourcePlayingPoolDic = new();
    /// <summary>
    /// Holds only starts still waiting for their delay; an entry leaves when the wait ends or is
    /// cancelled.
    /// </summary>
    private readonly Dictionary<AudioSource, Routine> _delayedPlays = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var group in _allAudioSource)
        {
            foreach (var entry in group.audioSources)
            {
                var key = entry.name.ToString();
                var template = NewSource(entry.audioClip?.Name ?? key, entry.audioClip);
                // When a name occurs twice, the later entry wins. The earlier template's object is
                // destroyed so that it does not linger under the manager.
                if (_allAudioSourceDic.TryGetValue(key, out var replaced))
                {
                    Utility.LogError("音效有重复:" + group.name);
                    GameObject.Destroy(replaced.GameObject);
                }
                _allAudioSourceDic[key] = template;
            }
        }
    }

    public void PlayMusic(AudioNameEnum name, bool isLoop, float delayTime, float defaultVolume = 1f) =>
        PlayMusic(name.ToString(), isLoop, delayTime, defaultVolume);

    /// <summary>Fades the music in over two seconds; music already playing under the name is faded in again, not restarted.</summary>
    public void PlayMusic(string name, bool isLoop, float delayTime, float defaultVolume = 1f)
    {
        // A destroyed instance counts as missing, so a new clone takes its place in the pool
        // below.
        var source = Live(_allMusicSourcePlayingPoolDic.GetValueOrDefault(name));
        if (source is { IsPlaying: true })
        {
            source.Loop = isLoop;
            SetDefaultVolume(source, defaultVolume);
            FadeIn(source);
            return;
        }
        if (source == null)
        {
            // A name without a template is ignored silently.
            if (!_allAudioSourceDic.TryGetValue(name, out var template))
            {
                return;
            }
            source = CloneOf(template);
            _allMusicSourcePlayingPoolDic[name] = source;
        }
        source.Loop = isLoop;
        // The default volume comes before FadeIn, which reads it to find its target.
        SetDefaultVolume(source, defaultVolume);
        FadeIn(source);
        // StopAllMusic deactivates instances, so a reused one must be activated again before it
        // plays.
        source.GameObject.SetActive(true);
        PlayAfter(source, delayTime);
    }

    /// <summary>Music from a clip outside the authored list; its template is made on first use.</summary>
    public void PlayOutMusic(AudioClip audioClip, bool isLoop, float delayTime, float defaultVolume = 1f)
    {
        // The clip's name is its identity: two clips with the same name share the template of the
        // first.
        var key = OutPrefix + audioClip.Name;
        if (!_allAudioSourceDic.ContainsKey(key))
        {
            _allAudioSourceDic[key] = NewSource(audioClip.Name, audioClip);
        }
        PlayMusic(key, isLoop, delayTime, defaultVolume);
    }

    /// <summary>
    /// Stops music and effects at once, then starts one background piece. With random set, the name
    /// argument is overwritten by the draw, which uses the cosmetic random source.
    /// </summary>
    public void PlayerMusicBg(bool random, AudioNameEnum name = AudioNameEnum.bg1, bool isloop = false)
    {
        StopAllMusic(true, string.Empty);
        StopAllAudioResource();
        if (random)
        {
            name = Utility.Random(GameManager.CosmeticRandom, 0, 3) switch
            {
                0 => AudioNameEnum.bg1,
                1 => AudioNameEnum.mobaBg,
                _ => AudioNameEnum.FPS_Bg1,
            };
        }
        PlayMusic(name, isloop, 0f, 1f);
    }

    /// <summary>Plays the sound on its one instance (made on first use), restarting it when it plays already.</summary>
    public AudioSource? PlayAudioEffect(AudioNameEnum name, bool isLoop, float delayTime, float defaultVolume = 1f)
    {
        if (_allAudioSourcePlayingPoolDic.TryGetValue(name, out var list))
        {
            // Destroyed instances are dropped first, so the first entry, if there is one, can be
            // used.
            list.RemoveAll(s => s.IsDestroyed);
        }
        var source = list is { Count: > 0 } ? list[0] : null;
        if (source == null)
        {
            // Returns null when the name has no template, and leaves the pool unchanged.
            if (!_allAudioSourceDic.TryGetValue(name.ToString(), out var template))
            {
                return null;
            }
            source = CloneOf(template);
            if (list == null)
            {
                list = new List<AudioSource>();
                _allAudioSourcePlayingPoolDic[name] = list;
            }
            list.Add(source);
        }
        source.Loop = isLoop;
        SetDefaultVolume(source, defaultVolume);
        source.GameObject.SetActive(true);
        // Effects have no fade, so the full product is written directly: a default of 1, sound at
        // 0.5 and master at 1 give 0.5.
        source.Volume = GetDefaultVolume(source) * PlaySoundVolume * PlayMasterVolume;
        PlayAfter(source, delayTime);
        return source;
    }

    /// <summary>
    /// Stops each live music instance except the one named by withOut; the exception applies only
    /// when withOut is not empty. Without immediate, an instance is stopped and deactivated only
    /// after its one-second fade.
    /// </summary>
    public void StopAllMusic(bool immediate = false, string withOut = "")
    {
        foreach (var (name, source) in _allMusicSourcePlayingPoolDic)
        {
            if ((withOut.Length > 0 && name == withOut) || source.IsDestroyed)
            {
                continue;
            }
            if (immediate)
            {
                source.GameObject.SetActive(false);
                StopSource(source);
            }
            else
            {
                FadeOut(source, () =>
                {
                    StopSource(source);
                    source.GameObject.SetActive(false);
                });
            }
        }
    }

    /// <summary>
    /// Unlike StopAllMusic, this leaves the object active. An unknown name or a destroyed instance
    /// is ignored.
    /// </summary>
    public void StopMusic(string name, bool immediate = false)
    {
        if (Live(_allMusicSourcePlayingPoolDic.GetValueOrDefault(name)) is not { } source)
        {
            return;
        }
        if (immediate)
        {
            StopSource(source);
        }
        else
        {
            FadeOut(source, () => StopSource(source));
        }
    }

    /// <summary>
    /// Stops the effects without a fade; the instances stay in the pool for the next play.
    /// </summary>
    public void StopAllAudioResource()
    {
        foreach (var list in _allAudioSourcePlayingPoolDic.Values)
        {
            StopAll(list);
        }
    }

    public void StopAudioEffect(AudioNameEnum name)
    {
        if (_allAudioSourcePlayingPoolDic.TryGetValue(name, out var list))
        {
            StopAll(list);
        }
    }

    public bool IsMusicPlaying(string name) => Live(_allMusicSourcePlayingPoolDic.GetValueOrDefault(name))?.IsPlaying ?? false;

    public bool IsMusicPlaying() => _allMusicSourcePlayingPoolDic.Values.Any(s => !s.IsDestroyed && s.IsPlaying);

    public bool IsOutMusicPlaying(AudioClip audioClip) => IsMusicPlaying(OutPrefix + audioClip.Name);

    /// <summary>Writes the instance's default volume, clamped to [0, 1], as its object name.</summary>
    public static void SetDefaultVolume(AudioSource source, float volume) =>
        source.GameObject.Name = Math.Clamp(volume, 0f, 1f).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads back what SetDefaultVolume wrote, with the same invariant culture, so "0.5" parses
    /// under any system language. A name that is not a number, such as a clip name on a fresh
    /// clone, counts as 1.
    /// </summary>
    public static float GetDefaultVolume(AudioSource source) =>
        float.TryParse(source.GameObject.Name, NumberStyles.Float, CultureInfo.InvariantCulture, out var volume) ? volume : 1f;

    private void FadeIn(AudioSource source)
    {
        // Ends any earlier fade on this source, so two tweens do not write its volume at once.
        Tweens.Kill(source);
        source.Volume = 0f;
        Tweens.To(() => source.Volume, v => source.Volume = v, GetDefaultVolume(source) * PlayMusicVolume * PlayMasterVolume, MusicFadeInSeconds)
            .SetTarget(source)
            .SetEase(Ease.Linear);
    }

    private static void FadeOut(AudioSource source, Action then)
    {
        Tweens.Kill(source);
        Tweens.To(() => source.Volume, v => source.Volume = v, 0f, FadeOutSeconds)
            .SetTarget(source)
            .SetEase(Ease.Linear)
            .OnComplete(then);
    }

    /// <summary>
    /// Replaces any start still waiting for this source. A delay of zero or less plays immediately
    /// and leaves no entry in the table.
    /// </summary>
    private void PlayAfter(AudioSource source, float delayTime)
    {
        CancelDelayedPlay(source);
        if (delayTime > 0f)
        {
            _delayedPlays[source] = StartRoutine(PlayDelayed(source, delayTime));
        }
        else
        {
            source.Play();
        }
    }

    private IEnumerator PlayDelayed(AudioSource source, float delayTime)
    {
        yield return new WaitForSeconds(delayTime);
        // The wait is over, so the entry goes before the play; a later stop then finds no finished
        // routine to cancel. The source may have been destroyed meanwhile, hence the check that
        // follows.
        _delayedPlays.Remove(source);
        if (!source.IsDestroyed)
        {
            source.Play();
        }
    }

    /// <summary>A stop also cancels a play that is still waiting for its delay.</summary>
    private void StopSource(AudioSource source)
    {
        CancelDelayedPlay(source);
        source.Stop();
    }

    private void CancelDelayedPlay(AudioSource source)
    {
        if (_delayedPlays.Remove(source, out var pending))
        {
            StopRoutine(pending);
        }
    }

    private void StopAll(List<AudioSource> sources)
    {
        foreach (var source in sources.Where(s => !s.IsDestroyed))
        {
            StopSource(source);
        }
    }

    /// <summary>
    /// Copies only the clip and the loop flag. The clone bears the template's object name until
    /// SetDefaultVolume replaces it with a number.
    /// </summary>
    private AudioSource CloneOf(AudioSource template)
    {
        var clone = NewSource(template.GameObject.Name, template.Clip);
        clone.Loop = template.Loop;
        return clone;
    }

    private AudioSource NewSource(string name, AudioClip? clip)
    {
        var host = new GameObject(name);
        host.SetParent(GameObject, keepWorldPose: false);
        var source = host.AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    /// <summary>
    /// Turns a destroyed source into null, so callers have one case to test.
    /// </summary>
    private static AudioSource? Live(AudioSource? source) => source is { IsDestroyed: false } ? source : null;
}
