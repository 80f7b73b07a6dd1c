/*
 * Runs npm to download a package archive into the scratch folder, then extracts the wanted entries
 * into a subfolder named after the archive. The sets call it from UseFullSet and share one scratch
 * folder.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Vantrel.Tools.Art;

/// <summary>Fetches a package's tarball with "npm pack" and unpacks the files wanted from it.</summary>
public static class NpmPackage
{
    /// <summary>Unpacks the package's files whose path inside the package passes the filter; returns the package folder.</summary>
    public static string Unpack(string package, string scratch, Func<string, bool> wanted)
    {
        var start = new ProcessStartInfo("npm", ["pack", package, "--silent"]) { WorkingDirectory = scratch, RedirectStandardOutput = true };
        using var npm = Process.Start(start) ?? throw new InvalidOperationException("npm does not start.");
        // npm prints the archive's name last, so earlier lines are ignored. Reading comes before
        // waiting so that a full pipe cannot block npm.
        var tarball = npm.StandardOutput.ReadToEnd().Trim().Split('\n')[^1];
        npm.WaitForExit();
        if (npm.ExitCode != 0)
        {
            throw new InvalidOperationException($"npm pack {package} failed with exit code {npm.ExitCode}.");
        }
        // Drops the last extension only: flag-icons-7.5.0.tgz gives the folder flag-icons-7.5.0.
        var target = Path.Combine(scratch, Path.GetFileNameWithoutExtension(tarball));
        using var gzip = new GZipStream(File.OpenRead(Path.Combine(scratch, tarball)), CompressionMode.Decompress);
        using var reader = new TarReader(gzip);
        while (reader.GetNextEntry() is { } entry)
        {
            const string prefix = "package/";
            // The "or" joins the two file types within the pattern, so the name checks apply to
            // both.
            if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile && entry.Name.StartsWith(prefix, StringComparison.Ordinal)
                && wanted(entry.Name[prefix.Length..]))
            {
                var path = Path.Combine(target, entry.Name[prefix.Length..]);
                // ExtractToFile does not create missing parent folders.
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                entry.ExtractToFile(path, overwrite: true);
            }
        }
        return target;
    }
}
