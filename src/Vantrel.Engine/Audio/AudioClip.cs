namespace Vantrel.Engine.Audio;

/// <summary>A sound loaded from a WAV file: 16-bit (or 8-bit, widened) PCM, mono or stereo.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, byte[] pcm16, int sampleRate, int channels)
    {
        if (channels is not (1 or 2) || sampleRate <= 0)
        {
            throw new InvalidDataException($"The clip {name} must be mono or stereo with a positive sample rate.");
        }
        Name = name;
        Pcm16 = pcm16;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }

    /// <summary>Little-endian 16-bit samples, channels interleaved.</summary>
    public byte[] Pcm16 { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    public float Length => Pcm16.Length / 2f / Channels / SampleRate;

    /// <summary>What the audio backend made of the clip (a sound effect), kept so it is made once.</summary>
    public object? BackendHandle { get; set; }
}
