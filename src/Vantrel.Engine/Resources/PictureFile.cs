using System.Buffers.Binary;
using StbImageSharp;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Resources;

/// <summary>
/// Reads a picture that the player put into a folder: only a regular file whose real path (every symbolic link on
/// the way followed) lies inside the folder, and only one whose header promises a size a screen can show. Opening a
/// pipe would block the reading thread for good, and a huge picture costs gigabytes to decode.
/// </summary>
public static class PictureFile
{
    public const int MaxSide = 4096;
    public const long MaxDecodedBytes = 64L * 1024 * 1024;
    private const int MaxLinks = 40;
    private static readonly byte[] PngSignature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The picture as a texture, or null with the reason it was refused.</summary>
    public static Texture? TryLoad(string file, string folder, out string? refusal)
    {
        try
        {
            refusal = Refusal(file, folder);
            if (refusal != null)
            {
                return null;
            }
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (!stream.CanSeek)
            {
                refusal = "it is not a regular file";
                return null;
            }
            if (SizeOf(stream) is not var (width, height))
            {
                refusal = "it is not a picture";
                return null;
            }
            if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide || 4L * width * height > MaxDecodedBytes)
            {
                refusal = $"it is {width}x{height}, larger than {MaxSide} on a side or {MaxDecodedBytes / (1024 * 1024)} MB decoded";
                return null;
            }
            stream.Position = 0;
            var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
            return new Texture(Path.GetFileNameWithoutExtension(file), image.Width, image.Height, image.Data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            refusal = e.Message;
            return null;
        }
    }

    /// <summary>The size the file's header states: a PNG's own header chunk, else what the decoder reads of the header.</summary>
    private static (int Width, int Height)? SizeOf(Stream stream)
    {
        Span<byte> head = stackalloc byte[24];
        if (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) == head.Length
            && head[..8].SequenceEqual(PngSignature) && head[12..16].SequenceEqual("IHDR"u8))
        {
            return (BinaryPrimitives.ReadInt32BigEndian(head[16..]), BinaryPrimitives.ReadInt32BigEndian(head[20..]));
        }
        stream.Position = 0;
        return ImageInfo.FromStream(stream) is { } info ? (info.Width, info.Height) : null;
    }

    private static string? Refusal(string file, string folder)
    {
        var real = RealPath(file);
        var inside = RealPath(folder);
        if (real == null || inside == null)
        {
            return "its symbolic links do not end";
        }
        if (!real.StartsWith(inside.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            return "it leads outside " + folder;
        }
        // A pipe, a socket or a device reports no length: only a regular file has one.
        var target = new FileInfo(real);
        return !target.Exists ? "it does not exist" : target.Length == 0 ? "it is not a regular file" : null;
    }

    /// <summary>The path with every symbolic link on it followed; null for a loop.</summary>
    private static string? RealPath(string path)
    {
        var links = 0;
        var pending = new Stack<string>(SplitFull(path).Reverse());
        var real = Path.GetPathRoot(Path.GetFullPath(path))!;
        while (pending.TryPop(out var part))
        {
            var next = Path.Combine(real, part);
            FileSystemInfo entry = Directory.Exists(next) ? new DirectoryInfo(next) : new FileInfo(next);
            if (entry.LinkTarget is not { } target)
            {
                real = next;
                continue;
            }
            if (++links > MaxLinks)
            {
                return null;
            }
            var resolved = Path.IsPathRooted(target) ? target : Path.Combine(real, target);
            foreach (var rest in SplitFull(resolved).Reverse())
            {
                pending.Push(rest);
            }
            real = Path.GetPathRoot(Path.GetFullPath(resolved))!;
        }
        return real;
    }

    private static string[] SplitFull(string path)
    {
        var full = Path.GetFullPath(path);
        return full[Path.GetPathRoot(full)!.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
    }
}
