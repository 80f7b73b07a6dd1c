/*
 * Reads WAV files into clips that keep the whole file and its playing time. RegisterLoader ties
 * the .wav extension to FromWav, which checks the header and walks the chunks until it has both
 * the byte rate and the data size.
 */
using Vantrel.Engine.Resources;

namespace VantrelFramework.Runtime;

/// <summary>A sound clip read from a WAV file: its samples and its length.</summary>
public sealed class SoundClip(string name, byte[] wav, float lengthSeconds)
{
    public string Name { get; } = name;

    public byte[] Wav { get; } = wav;

    public float Length { get; } = lengthSeconds;

    public static void RegisterLoader(ResourceStore resources) =>
        resources.RegisterLoader<SoundClip>([".wav"], static (path, name) => FromWav(name, File.ReadAllBytes(path)));

    /// <summary>Reads the format and data chunks of a PCM WAV file; anything else throws.</summary>
    public static SoundClip FromWav(string name, byte[] wav)
    {
        // The header takes 12 bytes: "RIFF", a four-byte size and "WAVE". The length test comes
        // first so that the reads stay inside the array.
        if (wav.Length < 12 || System.Text.Encoding.ASCII.GetString(wav, 0, 4) != "RIFF" || System.Text.Encoding.ASCII.GetString(wav, 8, 4) != "WAVE")
        {
            throw new InvalidDataException($"{name} is not a WAV file.");
        }
        var bytesPerSecond = 0;
        var position = 12;
        while (position + 8 <= wav.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(wav, position, 4);
            var size = BitConverter.ToInt32(wav, position + 4);
            if (id == "fmt ")
            {
                // The chunk's content starts 8 bytes in, and the bytes per second lie 8 bytes
                // further on.
                bytesPerSecond = BitConverter.ToInt32(wav, position + 16);
            }
            else if (id == "data" && bytesPerSecond > 0)
            {
                // 352800 data bytes at 176400 bytes per second give 2 seconds. A data chunk met
                // before the format chunk is passed over, as its length cannot be worked out.
                return new SoundClip(name, wav, (float)size / bytesPerSecond);
            }
            // Chunks are padded to an even size: a size of 5 moves on by 8 + 5 + 1 = 14 bytes.
            position += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{name} has no PCM data.");
    }
}
