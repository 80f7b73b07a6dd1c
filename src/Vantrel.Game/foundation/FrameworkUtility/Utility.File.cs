/*
 * Copies a folder level by level: it creates the destination, copies the files that pass the
 * extension filter, then calls itself for each subfolder, so empty folders are copied too.
 */
namespace VantrelFramework.Runtime;

public static partial class Utility
{
    public static class File
    {
        /// <summary>Copies a directory tree, skipping files whose extension (with its dot) is excluded.</summary>
        public static void CopyFileOrDirectory(string srcPath, string dstPath, string[]? excludeExtensions, bool overwrite = true)
        {
            Directory.CreateDirectory(dstPath);
            foreach (var file in Directory.GetFiles(srcPath))
            {
                // The match is exact and case-sensitive: .txt does not exclude a.TXT.
                if (excludeExtensions != null && excludeExtensions.Contains(Path.GetExtension(file)))
                {
                    continue;
                }
                // With overwrite false, an existing target throws and ends the copy partway.
                System.IO.File.Copy(file, Path.Combine(dstPath, Path.GetFileName(file)), overwrite);
            }
            foreach (var directory in Directory.GetDirectories(srcPath))
            {
                CopyFileOrDirectory(directory, Path.Combine(dstPath, Path.GetFileName(directory)), excludeExtensions, overwrite);
            }
        }
    }
}
