using System.Buffers.Binary;
using StbImageSharp;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Resources;

/// <summary>
/// Reads a picture that the player put into a folder: only a regular file whose real path (every symbolic link on
/// the way followed) lies inside the folder, and only one whose header promises a size a screen can show. Opening a
/// pipe would block the reading thread for good, and a huge picture costs gigabytes to decode. A picture is kept at
/// the size it is shown, so a folder of large ones costs what the screen shows of them.
/// </summary>
public static class PictureFile
{
    public const int MaxSide = 4096;
    public const long MaxDecodedBytes = 64L * 1024 * 1024;
    private const int MaxLinks = 40;
    private static readonly byte[] PngSignature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The text of a picture whose data the decoder could not read.</summary>
    public const string DamagedText = "its picture data is damaged or cut short";

    /// <summary>The picture as a texture at most the side given, or null with the reason it was refused.</summary>
    public static Texture? TryLoad(string file, string folder, int shownSide, out string? refusal)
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
            refusal = SizeRefusal(width, height);
            if (refusal != null)
            {
                return null;
            }
            stream.Position = 0;
            var shown = ReadRows(stream, shownSide, out refusal);
            if (shown == null && refusal == null)
            {
                stream.Position = 0;
                shown = Decode(stream, out refusal) is { } image ? PictureScale.Fit(image.Data, image.Width, image.Height, shownSide) : null;
            }
            return shown is var (pixels, shownWidth, shownHeight) ? new Texture(Path.GetFileNameWithoutExtension(file), shownWidth, shownHeight, pixels) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            refusal = e.Message;
            return null;
        }
    }

    /// <summary>The header's verdict without decoding: null when the file is a picture of a size a screen can show.</summary>
    public static string? Probe(string file, string folder)
    {
        try
        {
            if (Refusal(file, folder) is { } refusal)
            {
                return refusal;
            }
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (!stream.CanSeek)
            {
                return "it is not a regular file";
            }
            if (SizeOf(stream) is not var (width, height))
            {
                return "it is not a picture";
            }
            return SizeRefusal(width, height) ?? (IsCutPng(stream) ? DamagedText : null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            return e.Message;
        }
    }

    /// <summary>
    /// A PNG whose chunks end before its end chunk, as a copy broken off does; only the chunks' headers are read, so a
    /// folder of large pictures is listed without decoding one.
    /// </summary>
    private static bool IsCutPng(Stream stream)
    {
        stream.Position = 0;
        Span<byte> head = stackalloc byte[8];
        if (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) != head.Length || !head.SequenceEqual(PngSignature))
        {
            return false;
        }
        while (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) == head.Length)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(head);
            if (head[4..].SequenceEqual("IEND"u8))
            {
                return false;
            }
            var next = stream.Position + length + 4;
            if (length > int.MaxValue || next > stream.Length)
            {
                return true;
            }
            stream.Position = next;
        }
        return true;
    }

    private static string? SizeRefusal(int width, int height) =>
        width <= 0 || height <= 0 || width > MaxSide || height > MaxSide || 4L * width * height > MaxDecodedBytes
            ? $"it is {width}x{height}, larger than {MaxSide} on a side or {MaxDecodedBytes / (1024 * 1024)} MB decoded"
            : null;

    /// <summary>
    /// A PNG read row by row straight to the size shown, so that its whole decoded picture is never held; null without
    /// a refusal when these rows do not read it (another format, interlaced) and the whole decoder must.
    /// </summary>
    private static (byte[] Pixels, int Width, int Height)? ReadRows(Stream stream, int shownSide, out string? refusal)
    {
        refusal = null;
        try
        {
            return PngRows.Open(stream) is { } rows ? PictureScale.FitRows(rows, shownSide) : null;
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
        {
            refusal = DamagedText;
            return null;
        }
    }

    /// <summary>
    /// The decoded picture, or null with a reason a person can read: the decoder's own text of a cut file is a run of
    /// NUL characters.
    /// </summary>
    private static ImageResult? Decode(Stream stream, out string? refusal)
    {
        try
        {
            refusal = null;
            return ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NullReferenceException or EndOfStreamException)
        {
            var said = new string(e.Message.Where(c => !char.IsControl(c)).ToArray()).Trim();
            refusal = said.Length == 0 ? DamagedText : DamagedText + " (" + said + ")";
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
