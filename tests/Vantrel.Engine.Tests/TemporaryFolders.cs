using System.Collections.Concurrent;

namespace Vantrel.Engine.Tests;

/// <summary>
/// Folders the tests make under the temporary folder, one fresh path each; whatever a test leaves in them is
/// deleted when the test run's process ends, so a run leaves nothing behind.
/// </summary>
public static class TemporaryFolders
{
    private static readonly ConcurrentBag<string> Made = new();

    static TemporaryFolders() => AppDomain.CurrentDomain.ProcessExit += (_, _) => DeleteAll();

    public static string NewPath(string kind = "vantrel-tests")
    {
        var path = Path.Combine(Path.GetTempPath(), kind, Guid.NewGuid().ToString("N"));
        Made.Add(path);
        return path;
    }

    private static void DeleteAll()
    {
        foreach (var path in Made)
        {
            TryDelete(path, recursive: true);
        }
        // The kind's folder goes too once empty; another run's folders in it keep it.
        foreach (var kind in Made.Select(p => Path.GetDirectoryName(p)!).Distinct())
        {
            if (Directory.Exists(kind) && !Directory.EnumerateFileSystemEntries(kind).Any())
            {
                TryDelete(kind, recursive: false);
            }
        }
    }

    private static void TryDelete(string path, bool recursive)
    {
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Delete(path, recursive);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file still held open is left; the next run's folders are fresh anyway.
        }
    }
}
