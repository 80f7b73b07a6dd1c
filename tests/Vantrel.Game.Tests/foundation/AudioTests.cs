using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;
using VantrelGame;
using Launcher = VantrelGame.Game;

namespace Vantrel.Game.Tests.foundation;

public class AudioTests
{
    private static AudioComponent Boot(BootFixture boot)
    {
        boot.Host.Step();
        return Launcher.Audio!;
    }

    [Fact]
    public void EverySoundOfTheListHasAClip()
    {
        using var boot = new BootFixture();
        var audio = Boot(boot);
        foreach (var sound in Enum.GetValues<AudioEnum>().Where(s => s != AudioEnum.None))
        {
            var clip = audio.GetAudioClip(sound);
            Assert.NotNull(clip);
            Assert.InRange(clip!.Length, 0.05f, 60f);
        }
    }

    [Fact]
    public void ClicksInOneFrameUseTwoAgentsAndALaterClickReusesTheFirst()
    {
        using var boot = new BootFixture();
        var audio = Boot(boot);

        var first = audio.PlayUISound(AudioEnum.click1)!;
        var second = audio.PlayUISound(AudioEnum.click1)!;
        Assert.Equal("UISound0", first.GameObject.Name);
        Assert.Equal("UISound1", second.GameObject.Name);

        boot.Host.Step(120);
        var third = audio.PlayUISound(AudioEnum.click1);

        Assert.Same(first, third);
    }

    [Fact]
    public void MusicLoopsOnOneAgentAndRestartsWhenPlayedAgain()
    {
        using var boot = new BootFixture();
        var audio = Boot(boot);
        var music = audio.PlaySound(SoundModuleType.Music, AudioEnum.MatchBG)!;
        boot.Host.Step(600);
        Assert.True(music.IsPlaying, "the music loops past the clip's length");

        var again = audio.PlaySound(SoundModuleType.Music, AudioEnum.MatchBG);

        Assert.Same(music, again);
        Assert.True(music.IsPlaying);
        Assert.Equal(AudioComponent.BackgroundMusicAgentName, music.GameObject.Name);
        Assert.Equal(0.5f, music.Volume);
    }

    [Fact]
    public void AVolumeChangeReachesTheNextSoundOnlyAndTellsListeners()
    {
        using var boot = new BootFixture();
        var audio = Boot(boot);
        var heard = new List<float>();
        audio.SetOnVolumeChanged(SoundModuleType.UISound, heard.Add);
        var playing = audio.PlayUISound(AudioEnum.nextdaymove)!;

        audio.SetVolume(SoundModuleType.UISound, 0.3f);
        var next = audio.PlayUISound(AudioEnum.click1)!;

        Assert.Equal(1f, playing.Volume);
        Assert.Equal(0.3f, next.Volume);
        Assert.Equal([0.3f], heard);
    }

    [Fact]
    public void AFadeInEndsExactlyOnItsTarget()
    {
        using var boot = new BootFixture();
        var audio = Boot(boot);
        audio.SetVolume(SoundModuleType.Music, 0.8f);

        var music = audio.PlaySound(SoundModuleType.Music, AudioEnum.MatchBG, 2f)!;
        Assert.InRange(music.Volume, 0f, 0.05f);
        boot.Host.Step(60, 1f / 60f);
        Assert.InRange(music.Volume, 0.35f, 0.45f);
        boot.Host.Step(70, 1f / 60f);

        Assert.Equal(0.8f, music.Volume);
    }

    [Fact]
    public void StopFadesOutOnALiveAgentAndStopsAtOnceOnAnInactiveOne()
    {
        using var boot = new BootFixture();
        var audio = Boot(boot);
        var music = audio.PlaySound(SoundModuleType.Music, AudioEnum.MatchBG)!;
        music.Stop(1f);
        Assert.True(music.IsPlaying);
        boot.Host.Step(70);
        Assert.False(music.IsPlaying);
        Assert.Equal(0f, music.Volume);

        var sound = audio.PlayUISound(AudioEnum.gamelogo)!;
        sound.GameObject.SetActive(false);
        sound.Stop(1f);
        Assert.False(sound.IsPlaying);
    }

    [Fact]
    public void NoneAndModulesWithoutGroupsPlayNothing()
    {
        using var world = new WorldFixture();
        var audio = new GameObject("audio").AddComponent<AudioComponent>();
        Assert.Null(audio.PlayUISound(AudioEnum.None));
        Assert.Null(audio.PlaySound(SoundModuleType.Sound, AudioEnum.click1));
        Assert.Equal(0f, audio[SoundModuleType.Sound]);
    }

    [Fact]
    public void AMissingClipIsLookedUpOnce()
    {
        using var world = new WorldFixture();
        var audio = new GameObject("audio").AddComponent<AudioComponent>();
        audio.AudioClips["click1"] = null;
        Assert.Null(audio.GetAudioClip(AudioEnum.click1));
        Assert.Single(audio.AudioClips);
    }
}
