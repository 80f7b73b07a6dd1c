namespace Vantrel.Engine.Resources;

/// <summary>Writes a file so that readers see the old content or the new one, never a mix.</summary>
public static class AtomicFile
{
    private const string TempExtension = ".tmp";

    /// <summary>
    /// Removes the temporary files that writes of the file broken off by a kill left beside it; they were never the
    /// file. Called at start, while no write of the file runs.
    /// </summary>
    public static void RemoveLeftovers(string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(dir))
        {
            return;
        }
        foreach (var leftover in Directory.GetFiles(dir, TempPrefix(path) + "*" + TempExtension))
        {
            try
            {
                File.Delete(leftover);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Diagnostics.EngineLog.Warning("A temporary file cannot be removed: " + e.Message);
            }
        }
    }

    private static string TempPrefix(string path) => "." + Path.GetFileName(path) + ".";

    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>
    /// Writes through a temporary file in the same folder, then renamed over the target, so no reader ever sees half
    /// a file. The file is flushed to disk before the rename unless <paramref name="flushToDisk"/> is false, for files
    /// whose loss in a power cut costs nothing.
    /// </summary>
    public static void Write(string path, Action<Stream> write, bool flushToDisk = true)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        var temp = Path.Combine(dir, TempPrefix(path) + Guid.NewGuid().ToString("N") + TempExtension);
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk);
            }
            File.Move(temp, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temp))
            {
                File.Delete(temp);
            }
        }
    }
}
