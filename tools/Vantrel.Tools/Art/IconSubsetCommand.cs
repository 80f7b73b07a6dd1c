using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Vantrel.Tools.Art;

/// <summary>
/// "art-icons": fetches the open icon sets with npm, paints every picture that uses them (writing nothing) and keeps
/// in Art/Sets only the icons those pictures asked for, so the repository holds a few hundred kilobytes, not the sets.
/// </summary>
public static class IconSubsetCommand
{
    public static int Run(Func<IEnumerable<SpriteCanvas>> everyPicture)
    {
        var scratch = Directory.CreateTempSubdirectory("vantrel-icons").FullName;
        try
        {
            foreach (var set in IconSet.All)
            {
                set.UseFullSet(Fetch(set.Package, scratch));
            }
            var count = everyPicture().Count();
            foreach (var set in IconSet.All)
            {
                set.WriteSubset();
                Console.WriteLine($"{set.SubsetPath}: {set.Used.Count} icons");
            }
            Console.WriteLine($"{count} pictures painted");
            return 0;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>The package's icons.json, unpacked from the tarball "npm pack" fetched.</summary>
    private static string Fetch(string package, string scratch)
    {
        var start = new ProcessStartInfo("npm", ["pack", package, "--silent"]) { WorkingDirectory = scratch, RedirectStandardOutput = true };
        using var npm = Process.Start(start) ?? throw new InvalidOperationException("npm does not start.");
        var tarball = npm.StandardOutput.ReadToEnd().Trim().Split('\n')[^1];
        npm.WaitForExit();
        if (npm.ExitCode != 0)
        {
            throw new InvalidOperationException($"npm pack {package} failed with exit code {npm.ExitCode}.");
        }
        var target = Path.Combine(scratch, tarball + ".icons.json");
        using var gzip = new GZipStream(File.OpenRead(Path.Combine(scratch, tarball)), CompressionMode.Decompress);
        using var reader = new TarReader(gzip);
        while (reader.GetNextEntry() is { } entry)
        {
            if (entry.Name == "package/icons.json")
            {
                entry.ExtractToFile(target, overwrite: true);
                return target;
            }
        }
        throw new InvalidOperationException($"{package} holds no icons.json.");
    }
}
