/*
 * Checks WAV decoding, the silent playback path and the choice of sound backend without needing a
 * sound card. Wav builds a file in memory, which goes straight to WavReader or, through
 * HostWithSound, onto disk so that it loads as a resource. Playback time moves only through
 * host.Step, so clip ends can be checked exactly.
 */
using Vantrel.Engine.Audio;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Tests.Audio;

public class AudioTests
{
    /// <summary>
    /// Writes a 44-byte PCM header and then silent samples; BinaryWriter is little-endian, as RIFF
    /// demands. A frame holds one sample per channel, so 44100 stereo 16-bit frames take 176400
    /// bytes.
    /// </summary>
    private static byte[] Wav(int sampleRate, short channels, short bits, int frames)
    {
        var data = new byte[frames * channels * bits / 8];
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8.ToArray());
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8.ToArray());
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * bits / 8);
        writer.Write((short)(channels * bits / 8));
        writer.Write(bits);
        writer.Write("data"u8.ToArray());
        writer.Write(data.Length);
        writer.Write(data);
        return stream.ToArray();
    }

    /// <summary>
    /// The sound is on disk before the host is built over the folder, and loads as "Sound/" plus
    /// the name without its extension.
    /// </summary>
    private static HeadlessHost HostWithSound(string name, byte[] wav)
    {
        var folder = TemporaryFolders.NewPath();
        Directory.CreateDirectory(Path.Combine(folder, "Resources", "Sound"));
        File.WriteAllBytes(Path.Combine(folder, "Resources", "Sound", name + ".wav"), wav);
        return new HeadlessHost(new EnginePaths(folder, Path.Combine(folder, "data")), temporaryFolder: folder);
    }

    /// <summary>
    /// Length is frames over rate, whatever the channel count: 11025 / 22050 gives 0.5 s, and the
    /// stereo case gives 1 s, not 2.
    /// </summary>
    [Theory]
    [InlineData(22050, 1, 16, 11025, 0.5f)]
    [InlineData(44100, 2, 16, 44100, 1f)]
    [InlineData(8000, 1, 8, 2000, 0.25f)]
    public void WavClipsLoadWithTheirLength(int rate, short channels, short bits, int frames, float seconds)
    {
        var clip = WavReader.Read("tone", Wav(rate, channels, bits, frames));

        Assert.Equal(seconds, clip.Length, 3);
        Assert.Equal(channels, clip.Channels);
    }

    /// <summary>
    /// Both inputs are shorter than a header, one of them empty, and must give InvalidDataException
    /// rather than an index or end-of-stream error.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13 })]
    public void BrokenWavFilesAreRefused(byte[] file)
    {
        Assert.Throws<InvalidDataException>(() => WavReader.Read("bad", file));
    }

    [Fact]
    public void SilentSourcesAcceptEveryCallAndKeepTime()
    {
        using var host = HostWithSound("beep", Wav(10000, 1, 16, 5000));
        var audio = AudioSystem.Of(host.World);
        var clip = host.World.Resources.Load<AudioClip>("Sound/beep")!;
        var music = new GameObject("Music").AddComponent<AudioSource>();
        var effect = new GameObject("Effect").AddComponent<AudioSource>();
        // No clip is set yet, so these calls must pass without throwing and leave the source
        // stopped.
        effect.Play();
        effect.Pause();
        effect.UnPause();
        effect.Stop();
        Assert.False(effect.IsPlaying);

        music.Clip = clip;
        music.Loop = true;
        music.Play();
        effect.Clip = clip;
        effect.Volume = 3f;
        effect.Play();
        audio.MasterVolume = 0.5f;
        // 40 steps of 1/60 s are about 0.67 s, past the 0.5 s clip (5000 frames at 10000 Hz): the
        // effect has ended while the looping music plays on.
        host.Step(40, 1f / 60f);

        Assert.True(audio.Backend.IsSilent);
        Assert.True(music.IsPlaying);
        Assert.False(effect.IsPlaying);
        Assert.Equal(1f, effect.Volume);
        music.Pause();
        Assert.False(music.IsPlaying);
        music.UnPause();
        Assert.True(music.IsPlaying);
        // The source is destroyed while playing, and the next frame must still run.
        GameObject.Destroy(music.GameObject);
        host.Step();
    }

    [Fact]
    public void DeviceBackendFallsBackToSilenceWithoutHardware()
    {
        // Listening starts before the backend is created, since the warning is logged during
        // creation.
        using var warnings = new LogCapture();
        var backend = MonoGameAudioBackend.CreateOrSilent();
        var voice = backend.CreateVoice(WavReader.Read("tone", Wav(22050, 1, 16, 220)));

        // With a device or without one, the voice takes every call and reports what it was told.
        voice.Volume = 0.2f;
        voice.Play();
        voice.Pause();
        Assert.False(voice.IsPlaying);
        voice.Resume();
        voice.Stop();
        Assert.False(voice.IsPlaying);
        Assert.Equal(0.2f, voice.Volume);
        voice.Dispose();
        if (backend.IsSilent)
        {
            Assert.IsType<SilentAudioBackend>(backend);
            Assert.Contains(warnings.Messages, m => m.StartsWith("No sound device", StringComparison.Ordinal));
        }
        else
        {
            Assert.IsType<MonoGameAudioBackend>(backend);
        }
    }
}
