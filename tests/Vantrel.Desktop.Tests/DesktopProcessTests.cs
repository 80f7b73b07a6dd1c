using System.Diagnostics;
using Vantrel.Engine.Resources;

namespace Vantrel.Desktop.Tests;

/// <summary>The desktop program as a script or a second start meets it: a process of its own, its exit code and its output.</summary>
public class DesktopProcessTests
{
    [Fact]
    public void A_second_game_on_a_held_data_folder_names_it_exits_non_zero_and_changes_nothing()
    {
        var folder = Directory.CreateTempSubdirectory("vantrel-lock-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"kept\":{\"int\":1}}");
            File.WriteAllText(Path.Combine(folder, "log.txt"), "the first game's log");
            using (var first = DataFolderLock.TryTake(folder, out _))
            {
                Assert.NotNull(first);
                Assert.Null(DataFolderLock.TryTake(folder, out var refusal));
                Assert.Contains(folder, refusal);
                var before = Snapshot(folder);

                var second = Run(folder, "--headless", "--autoplay", "--days", "1", "--data-dir", folder);

                Assert.Equal(3, second.ExitCode);
                Assert.Contains(folder, second.Error);
                Assert.Equal("", second.Output);
                Assert.Equal(before, Snapshot(folder));
            }
            using var afterwards = DataFolderLock.TryTake(folder, out _);
            Assert.NotNull(afterwards);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void One_seed_played_twice_exits_zero_with_one_summary_and_leaves_no_scratch_folder()
    {
        var root = Directory.CreateTempSubdirectory("vantrel-autoplay-").FullName;
        var temp = Directory.CreateDirectory(Path.Combine(root, "tmp")).FullName;
        try
        {
            // Sixty days make eight weekly auto-saves, the last of them close to the end of the run.
            var runs = Enumerable.Range(0, 2)
                .Select(_ => Run(temp, "--headless", "--autoplay", "--days", "60", "--seed", "3", "--data-dir", Path.Combine(root, "data")))
                .ToList();

            Assert.All(runs, run => Assert.True(run.ExitCode == 0, "exit " + run.ExitCode + ": " + run.Error));
            Assert.Contains("days 60", runs[0].Output);
            Assert.Contains("errors 0", runs[0].Output);
            Assert.Equal(runs[0].Output, runs[1].Output);
            Assert.Empty(Directory.EnumerateFileSystemEntries(temp));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void The_case_list_is_printed_one_name_a_line_without_touching_a_data_folder()
    {
        var folder = Directory.CreateTempSubdirectory("vantrel-list-").FullName;
        try
        {
            var listed = Run(folder, "--open-screen", "--list", "--data-dir", folder);

            Assert.Equal(0, listed.ExitCode);
            Assert.Equal(OpenScreenCases.Names, listed.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')));
            Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Every file below the folder with its content (the held lock file by name: it cannot be read while held).</summary>
    private static string Snapshot(string folder) =>
        string.Join("\n", Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(f => Path.GetRelativePath(folder, f) + "=" + (Path.GetFileName(f) == DataFolderLock.FileName ? "" : Convert.ToHexString(File.ReadAllBytes(f)))));

    /// <summary>The program built beside the tests, with its temporary folder in <paramref name="temp"/>.</summary>
    private static (int ExitCode, string Output, string Error) Run(string temp, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vantrel.Desktop.dll"));
        start.ArgumentList.Add("--debug");
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment["TMPDIR"] = temp;
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, error.Result);
    }
}
