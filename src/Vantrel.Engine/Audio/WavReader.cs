/*
 * Turns the bytes of a WAV file into an AudioClip with 16-bit samples. Read checks the header,
 * then walks the chunks, keeping the format fields and the sample bytes and skipping the rest.
 * Samples are converted only after the walk, so format and data may come in either order; 8-bit
 * ones pass through Widen.
 */
namespace Vantrel.Engine.Audio;

/// <summary>Reads RIFF WAVE files with PCM samples of 8 or 16 bits.</summary>
public static class WavReader
{
    public static AudioClip Read(string name, byte[] file)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        if (file.Length < 12 || new string(reader.ReadChars(4)) != "RIFF")
        {
            throw new InvalidDataException($"{name} is not a WAV file.");
        }
        // The size stated in the header is ignored; the walk goes by the real length.
        reader.ReadInt32();
        if (new string(reader.ReadChars(4)) != "WAVE")
        {
            throw new InvalidDataException($"{name} is not a WAV file.");
        }
        int channels = 0, sampleRate = 0, bits = 0;
        byte[]? data = null;
        while (reader.BaseStream.Length - reader.BaseStream.Position >= 8)
        {
            var chunk = new string(reader.ReadChars(4));
            var size = reader.ReadInt32();
            if (size < 0 || size > reader.BaseStream.Length - reader.BaseStream.Position)
            {
                throw new InvalidDataException($"{name}: the chunk {chunk} runs past the end of the file.");
            }
            // Chunks are padded to an even length, so a size of 5 moves on by 6. Jumping here also
            // skips format fields that are not read below.
            var next = reader.BaseStream.Position + size + (size & 1);
            if (chunk == "fmt ")
            {
                if (reader.ReadInt16() != 1)
                {
                    throw new InvalidDataException($"{name}: only uncompressed PCM WAV files are supported.");
                }
                channels = reader.ReadInt16();
                sampleRate = reader.ReadInt32();
                // The byte rate and block size are read only to reach the bit depth.
                reader.ReadInt32();
                reader.ReadInt16();
                bits = reader.ReadInt16();
            }
            else if (chunk == "data")
            {
                data = reader.ReadBytes(size);
            }
            // The last chunk may lack its pad byte.
            reader.BaseStream.Position = Math.Min(next, reader.BaseStream.Length);
        }
        if (data == null || channels == 0)
        {
            throw new InvalidDataException($"{name}: the WAV file lacks its format or data.");
        }
        return bits switch
        {
            16 => new AudioClip(name, data, sampleRate, channels),
            8 => new AudioClip(name, Widen(data), sampleRate, channels),
            _ => throw new InvalidDataException($"{name}: {bits}-bit samples are not supported (8 or 16)."),
        };
    }

    private static byte[] Widen(byte[] unsigned8)
    {
        var result = new byte[unsigned8.Length * 2];
        for (var i = 0; i < unsigned8.Length; i++)
        {
            // 8-bit samples are unsigned with silence at 128: 128 becomes 0, 0 becomes -32768 and
            // 255 becomes 32512.
            var sample = (short)((unsigned8[i] - 128) << 8);
            result[2 * i] = (byte)sample;
            result[2 * i + 1] = (byte)(sample >> 8);
        }
        return result;
    }
}
