using System.Runtime.InteropServices;

namespace VantrelGame;

/// <summary>
/// Makes a rename in a folder durable: on Unix-like systems a rename lives in the folder's own data, which reaches
/// the disk only when the folder is flushed. Windows has no such call and keeps renames with the file system's log.
/// </summary>
internal static class SaveFolderSync
{
    // A folder opens read-only (flag 0) on every Unix-like system; the O_DIRECTORY value differs between them.
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        var handle = open(folder, ReadOnly);
        if (handle < 0)
        {
            throw new IOException("The save folder cannot be opened to flush it: error " + Marshal.GetLastPInvokeError());
        }
        try
        {
            if (fsync(handle) != 0)
            {
                throw new IOException("The save folder cannot be flushed to disk: error " + Marshal.GetLastPInvokeError());
            }
        }
        finally
        {
            _ = close(handle);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
