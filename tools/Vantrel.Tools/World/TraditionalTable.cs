/*
 * Turns the simplified text table on disk into the traditional one by passing all its values
 * through a single opencc process. Convert pairs texts with keys purely by line position, so it
 * flattens line breaks first and compares the counts afterwards. It reads the file that
 * WorldGenerator.Write produces, so that has to exist beforehand.
 */
using System.Diagnostics;
using System.Text.Json;
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>Writes the traditional text table from the simplified one through opencc (s2t), one text per line, keys kept.</summary>
public static class TraditionalTable
{
    public static int Convert(string resources)
    {
        var source = Path.Combine(resources, "GameConfigs", "KovrimLocalization", "KovrimLocalization.json");
        var table = JsonSerializer.Deserialize<KovrimLocalization>(File.ReadAllText(source), ConfigAssetLoader.Options)!;
        var keys = table.localDic.Keys.ToList();
        // A text with a line break would fill two lines and shift those after it, so "a\nb" is
        // sent as "a b".
        var lines = table.localDic.Values.Select(v => v.Replace('\n', ' ')).ToList();
        var converted = RunOpenCc(string.Join('\n', lines) + "\n");
        // Returning here comes before the write, so a mismatch leaves an existing traditional
        // table untouched.
        if (converted.Count != keys.Count)
        {
            Console.Error.WriteLine($"opencc returned {converted.Count} lines for {keys.Count} texts.");
            return 1;
        }
        var traditional = new KovrimLocalization();
        for (var i = 0; i < keys.Count; i++)
        {
            traditional.localDic[keys[i]] = converted[i];
        }
        new AssetWriter(resources).Write(Path.Combine("GameConfigs", "KovrimLocalization", "Traditional", "KovrimLocalization.json"), traditional);
        Console.WriteLine($"traditional table: {keys.Count} texts");
        return 0;
    }

    private static List<string> RunOpenCc(string input)
    {
        var start = new ProcessStartInfo("opencc", ["-c", "s2t.json"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
            StandardOutputEncoding = System.Text.Encoding.UTF8,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("opencc could not be started.");
        process.StandardInput.Write(input);
        // Closing the input marks its end; without that opencc would go on waiting and the read
        // below would not finish.
        process.StandardInput.Close();
        // Reading comes before WaitForExit because a child blocked on a full output pipe would
        // never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException("opencc failed with exit code " + process.ExitCode + ".");
        }
        // Dropping the closing newline keeps Split from adding an empty entry: "a\nb\n" gives two
        // lines.
        return output.TrimEnd('\n').Split('\n').ToList();
    }
}
