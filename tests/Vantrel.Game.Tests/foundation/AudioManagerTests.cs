using Vantrel.Engine.Audio;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Game.Tests.foundation;

public class AudioManagerTests
{
    private const float Frame = 0.1f;

    private static AudioClip Clip(string name) => new(name, new byte[22050 * 2 * 10], 22050, 1);

    /// <summary>A manager whose authored list is set before it is created, as a template would set it.</summary>
    private static AudioManager Manager(params (string Group, AudioNameEnum Name, string Clip)[] sounds)
    {
        var host = new GameObject("AudioManager");
        host.SetActive(false);
        var manager = host.AddComponent<AudioManager>();
        manager._allAudioSource = sounds.GroupBy(s => s.Group).Select(g => new AudioNameToSourceEditor
        {
            name = g.Key,
            audioSources = g.Select(s => new AudioNameToSource { name = s.Name, audioClip = Clip(s.Clip) }).ToList(),
        }).ToList();
        host.SetActive(true);
        return manager;
    }

    [Theory]
    [InlineData(AudioManager.MasterVolumeKey, 1f)]
    [InlineData(AudioManager.MusicVolumeKey, 0.5f)]
    [InlineData(AudioManager.SoundVolumeKey, 0.5f)]
    public void AMissingVolumePreferenceIsStoredWithItsDefault(string key, float expected)
    {
        using var world = new WorldFixture();
        var manager = Manager();
        var read = key switch
        {
            AudioManager.MasterVolumeKey => manager.PlayMasterVolume,
            AudioManager.MusicVolumeKey => manager.PlayMusicVolume,
            _ => manager.PlaySoundVolume,
        };

        Assert.Equal(expected, read);
        Assert.True(world.Host.World.Preferences.HasKey(key));
        Assert.Equal(expected, world.Host.World.Preferences.GetFloat(key, -1f));
    }

    [Theory]
    [InlineData(1.7f, "1", 1f)]
    [InlineData(-0.2f, "0", 0f)]
    [InlineData(0.25f, "0.25", 0.25f)]
    public void TheDefaultVolumeIsClampedIntoTheInstanceName(float volume, string name, float readBack)
    {
        using var world = new WorldFixture();
        var source = new GameObject("x").AddComponent<AudioSource>();

        AudioManager.SetDefaultVolume(source, volume);

        Assert.Equal(name, source.GameObject.Name);
        Assert.Equal(readBack, AudioManager.GetDefaultVolume(source));
    }

    [Fact]
    public void EffectVolumesFollowTheDefaultSoundAndMasterVolumes()
    {
        using var world = new WorldFixture();
        var manager = Manager(("ui", AudioNameEnum.click1, "click1"), ("music", AudioNameEnum.bg1, "bg1"));
        manager.PlaySoundVolume = 0.8f;
        manager.PlayMasterVolume = 0.5f;

        var effect = manager.PlayAudioEffect(AudioNameEnum.click1, false, 0f, 0.5f)!;
        Assert.True(effect.IsPlaying);
        Assert.Equal(0.2f, effect.Volume, 4);

        manager.PlayMasterVolume = 1f;
        Assert.Equal(0.4f, effect.Volume, 4);
        Assert.Same(effect, manager.PlayAudioEffect(AudioNameEnum.click1, false, 0f, 0.5f));
        Assert.Null(manager.PlayAudioEffect(AudioNameEnum.AWP, false, 0f));

        manager.PlayMusic(AudioNameEnum.bg1, true, 0f);
        world.Host.Step(25, Frame);
        manager.PlayMusicVolume = 0.3f;
        Assert.Equal(0.4f, effect.Volume, 4);
        Assert.Equal(0.3f, MusicVolume(manager), 4);
    }

    [Fact]
    public void PlayingMusicAgainFadesItInWithoutRestartingAndStopAllSparesTheExcepted()
    {
        using var world = new WorldFixture();
        var manager = Manager(("music", AudioNameEnum.bg1, "bg1"), ("music", AudioNameEnum.mobaBg, "moba"));
        manager.PlayMusic(AudioNameEnum.bg1, true, 0f);
        Assert.Equal(0f, MusicVolume(manager));
        world.Host.Step(10, Frame);
        Assert.InRange(MusicVolume(manager), 0.2f, 0.3f);
        world.Host.Step(15, Frame);
        Assert.Equal(0.5f, MusicVolume(manager), 4);

        manager.PlayMusic(AudioNameEnum.bg1, true, 0f);
        Assert.Equal(0f, MusicVolume(manager));
        Assert.True(manager.IsMusicPlaying("bg1"));
        world.Host.Step(25, Frame);
        Assert.Equal(0.5f, MusicVolume(manager), 4);

        manager.PlayMusic(AudioNameEnum.mobaBg, true, 0.5f);
        Assert.False(manager.IsMusicPlaying("mobaBg"), "it waits for its delay");
        world.Host.Step(6, Frame);
        Assert.True(manager.IsMusicPlaying("mobaBg"));

        manager.StopAllMusic(false, "bg1");
        Assert.True(manager.IsMusicPlaying("mobaBg"), "it fades out first");
        world.Host.Step(12, Frame);
        Assert.False(manager.IsMusicPlaying("mobaBg"));
        Assert.True(manager.IsMusicPlaying("bg1"));
        Assert.Equal(0.5f, MusicVolume(manager), 4);
    }

    [Fact]
    public void AStopCancelsAPlayStillWaitingForItsDelay()
    {
        using var world = new WorldFixture();
        var manager = Manager(("music", AudioNameEnum.bg1, "bg1"));
        manager.PlayMusic(AudioNameEnum.bg1, false, 1f);

        manager.StopMusic("bg1", immediate: true);
        world.Host.Step(15, Frame);

        Assert.False(manager.IsMusicPlaying());
    }

    [Fact]
    public void ASoundListedTwiceKeepsTheSecondClipAndReportsOneError()
    {
        using var world = new WorldFixture();
        var manager = Manager(("ui", AudioNameEnum.click1, "first"), ("ui", AudioNameEnum.click1, "second"), ("ui", AudioNameEnum.bg1, "bg1"));

        Assert.Equal("second", manager._allAudioSourceDic["click1"].Clip!.Name);
        Assert.Single(world.Messages(LogLevel.Error), m => m.StartsWith("音效有重复:ui"));
        Assert.Equal(2, manager._allAudioSourceDic.Count);
    }

    private static float MusicVolume(AudioManager manager) =>
        manager.GameObject.GetComponentsInChildren<AudioSource>()
            .Where(s => s.IsPlaying && s.Clip?.Name == "bg1" && s.GameObject.Name != "bg1")
            .Select(s => s.Volume)
            .Single();
}
