using System.Diagnostics;
using System.Globalization;
using Vantrel.Engine.Text;

namespace Vantrel.Tools.Fonts;

/// <summary>
/// Cuts Noto Sans CJK (Debian's fonts-noto-cjk) with pyftsubset (python3-fonttools) to the characters the game ships:
/// the bold face to every one the Latin bold face lacks, so Chinese titles are bold beside bold Latin; the regular
/// face to the few symbols neither the Latin nor the full CJK regular face has.
/// </summary>
public static class CjkFontsCommand
{
    public const string NotoCjkFolder = "/usr/share/fonts/opentype/noto";
    private const int SimplifiedChineseFace = 2;

    public static int Write(string repositoryRoot)
    {
        var content = Path.Combine(repositoryRoot, "content");
        var characters = ShippedCharacters.Gather(repositoryRoot).Keys.ToList();
        var latinBold = FontFace.Load(Path.Combine(content, FontLibrary.LatinBoldFile));
        var latinRegular = FontFace.Load(Path.Combine(content, FontLibrary.LatinRegularFile));
        var fullCjk = FontFace.Load(Path.Combine(content, FontLibrary.CjkFile));
        var bold = characters.Where(c => !latinBold.HasGlyph(c)).ToList();
        var symbols = characters.Where(c => !latinRegular.HasGlyph(c) && !fullCjk.HasGlyph(c)).ToList();
        Subset("NotoSansCJK-Bold.ttc", bold, Path.Combine(content, FontLibrary.CjkBoldFile));
        Subset("NotoSansCJK-Regular.ttc", symbols, Path.Combine(content, FontLibrary.SymbolsFile));
        Console.WriteLine($"CJK fonts: {bold.Count} bold characters, {symbols.Count} symbols");
        return 0;
    }

        private static void Subset(string collection, IEnumerable<int> characters, string output)
    {
        var unicodes = string.Join(",", characters.Select(c => "U+" + c.ToString("X4", CultureInfo.InvariantCulture)));
        var start = new ProcessStartInfo("pyftsubset",
        [
            Path.Combine(NotoCjkFolder, collection), "--font-number=" + SimplifiedChineseFace, "--unicodes=" + unicodes,
            "--output-file=" + output, "--no-hinting", "--name-IDs=*", "--name-languages=*", "--layout-features=*",
        ])
        {
            UseShellExecute = false,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("pyftsubset could not be started.");
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException("pyftsubset failed with exit code " + process.ExitCode + ".");
        }
    }
}
