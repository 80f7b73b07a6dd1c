namespace Vantrel.Engine.Resources;

/// <summary>
/// Holds the persistent data folder for one process: two games on one folder would write their careers over each
/// other's. The lock is the operating system's on an open file, so a killed process never leaves it held.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file)
    {
        _file = file;
    }

    /// <summary>Takes the folder (made when missing); null with the reason when another process holds it.</summary>
    public static DataFolderLock? TryTake(string folder, out string? refusal)
    {
        refusal = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e)
        {
            refusal = "The data folder " + folder + " is in use by another running game (" + e.Message + "); close it or choose another folder with --data-dir.";
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            refusal = "The data folder " + folder + " cannot be used: " + e.Message;
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
