namespace Vantrel.Engine.Resources;

/// <summary>
/// Holds the persistent data folder for one process: two games on one folder would write their careers over each
/// other's. The lock is the operating system's on an open file, so a killed process never leaves it held. Only a
/// lock held by another process is "in use"; every other failure says what is wrong with the folder.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    // The error numbers the runtime passes on as the failure's HResult on Linux.
    private const int WouldBlock = 11;
    private const int NotADirectory = 20;
    private const int ReadOnlyFileSystem = 30;

    private readonly FileStream _file;

    private DataFolderLock(FileStream file)
    {
        _file = file;
    }

    /// <summary>Takes the folder (made when missing); null with the problem and a message naming the folder otherwise.</summary>
    public static DataFolderLock? TryTake(string folder, out DataFolderProblem problem, out string? refusal)
    {
        problem = DataFolderProblem.None;
        refusal = null;
        if (FileOnThePath(folder) is { } file)
        {
            problem = DataFolderProblem.NotAFolder;
            refusal = "The data folder " + folder + " cannot be made: " + file + " is a file, not a folder; choose another folder with --data-dir.";
            return null;
        }
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException e)
        {
            problem = DataFolderProblem.NoPermission;
            refusal = "The data folder " + folder + " may not be written by this user (" + e.Message + "); give it write permission or choose another folder with --data-dir.";
        }
        catch (IOException e)
        {
            (problem, refusal) = e.HResult switch
            {
                WouldBlock => (DataFolderProblem.InUse,
                    "The data folder " + folder + " is in use by another running game; close it or choose another folder with --data-dir."),
                ReadOnlyFileSystem => (DataFolderProblem.ReadOnly,
                    "The data folder " + folder + " lies on a read-only file system; choose a writable folder with --data-dir."),
                NotADirectory => (DataFolderProblem.NotAFolder,
                    "The data folder " + folder + " cannot be made: a part of its path is a file; choose another folder with --data-dir."),
                _ => (DataFolderProblem.Unusable, "The data folder " + folder + " cannot be used: " + e.Message),
            };
        }
        return null;
    }

    /// <summary>The first file where the folder's path needs a folder, or null.</summary>
    private static string? FileOnThePath(string folder)
    {
        for (var at = new DirectoryInfo(Path.GetFullPath(folder)); at != null; at = at.Parent)
        {
            if (File.Exists(at.FullName))
            {
                return at.FullName;
            }
            if (at.Exists)
            {
                return null;
            }
        }
        return null;
    }

    public void Dispose() => _file.Dispose();
}
