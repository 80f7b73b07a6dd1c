/*
 * Starts the built Vantrel.Desktop.dll through dotnet as a child process and checks its exit code,
 * standard output, standard error and the files it leaves. Run and RunWrapped do the starting; a
 * wrapper command puts the child in a mount namespace or under another user to bring about disk
 * and permission faults. Each test works in a temporary folder of its own and deletes it in a
 * finally block, so a failed assertion leaves nothing behind. The exit codes checked here are 0
 * for success, 3 for a folder in use, 4 to 6 for unusable folders and 8 for an autoplay that
 * logged errors.
 */
using System.Diagnostics;
using Vantrel.Engine.Resources;

namespace Vantrel.Desktop.Tests;

/// <summary>The desktop program as a script or a second start meets it: a process of its own, its exit code and its output.</summary>
public class DesktopProcessTests
{
    /// <summary>
    /// The test process itself holds the lock as the first game, then starts a second one on the
    /// same folder. That folder is also the child's temporary folder, so a scratch file left there
    /// would change the snapshot as well.
    /// </summary>
    [Fact]
    public void A_second_game_on_a_held_data_folder_names_it_exits_non_zero_and_changes_nothing()
    {
        var folder = Directory.CreateTempSubdirectory("vantrel-lock-").FullName;
        try
        {
            // Known contents for the two files a starting game could rewrite, so that a change
            // shows in the snapshot.
            File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"kept\":{\"int\":1}}");
            File.WriteAllText(Path.Combine(folder, "log.txt"), "the first game's log");
            using (var first = DataFolderLock.TryTake(folder, out _, out _))
            {
                Assert.NotNull(first);
                // The lock refuses a second holder within one process too, and the refusal names
                // the folder.
                Assert.Null(DataFolderLock.TryTake(folder, out var problem, out var refusal));
                Assert.Equal(DataFolderProblem.InUse, problem);
                Assert.Contains(folder, refusal);
                // Taken while the lock is held, so the lock file is listed in both snapshots.
                var before = Snapshot(folder);

                var second = Run(folder, "--headless", "--autoplay", "--days", "1", "--data-dir", folder);

                Assert.Equal(3, second.ExitCode);
                Assert.Contains(folder + " is in use by another running game", second.Error);
                Assert.Equal("", second.Output);
                Assert.Equal(before, Snapshot(folder));
            }
            // The using block above has released the first lock, so the folder can be taken again.
            // This one is released at the end of the try block, before the folder is deleted.
            using var afterwards = DataFolderLock.TryTake(folder, out _, out _);
            Assert.NotNull(afterwards);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Fault label, expected exit code and a piece of the message. The label selects the setup in
    /// the test's switch, so the two have to match; both file faults share code 4.
    /// </summary>
    public static TheoryData<string, int, string> FolderFaults => new()
    {
        { "a file", 4, "is a file, not a folder" },
        { "under a file", 4, "is a file, not a folder" },
        { "read-only file system", 5, "lies on a read-only file system" },
        { "no permission", 6, "may not be written by this user" },
    };

    [Theory]
    [MemberData(nameof(FolderFaults))]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_data_folder_that_cannot_be_used_says_what_is_wrong_with_its_own_exit_code(string fault, int exitCode, string message)
    {
        var root = Directory.CreateTempSubdirectory("vantrel-folder-").FullName;
        // Kept apart from the data folder, so that the child has a usable temporary folder
        // whatever is wrong with the other one.
        var temp = Directory.CreateDirectory(Path.Combine(root, "tmp")).FullName;
        var folder = Path.Combine(root, "data");
        // Left empty, the program is started directly.
        string[] wrapper = [];
        try
        {
            switch (fault)
            {
                case "a file":
                    File.WriteAllText(folder, "not a folder");
                    break;
                case "under a file":
                    File.WriteAllText(Path.Combine(root, "file"), "not a folder");
                    // The path is moved below a plain file, and the assertions then look for this
                    // longer path in the message.
                    folder = Path.Combine(root, "file", "data");
                    break;
                case "read-only file system":
                    // A mount namespace of its own: a read-only file system mounted over the folder for this run only.
                    Directory.CreateDirectory(folder);
                    // With sh -c the first argument after the script becomes $0, here the folder
                    // to mount over, and the rest become $@, the dotnet command RunWrapped
                    // appends. The exec replaces the shell, so the exit code seen is the program's
                    // own.
                    wrapper = ["unshare", "-rm", "sh", "-c", "mount -t tmpfs -o ro none \"$0\" && exec \"$@\"", folder];
                    break;
                case "no permission":
                    Directory.CreateDirectory(folder);
                    // Read and execute for everyone but write for nobody: the folder can be
                    // entered and listed, yet nothing can be created in it.
                    File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
                        | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
                    // The superuser writes anywhere: the run drops to an unprivileged user when the tests run as root,
                    // which works only where that user can reach the built program (not inside a private home folder).
                    if (Environment.UserName == "root")
                    {
                        // Without access to the program the other user could not even start it, so
                        // the case ends here without a run.
                        if (!OthersCanRead(Path.Combine(AppContext.BaseDirectory, "Vantrel.Desktop.dll")))
                        {
                            return;
                        }
                        // Supplementary groups are cleared as well, since one of them could still
                        // grant access.
                        wrapper = ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"];
                    }
                    break;
            }

            var run = RunWrapped(wrapper, temp, "--headless", "--autoplay", "--days", "1", "--data-dir", folder);

            // Written with Assert.True so that a failure shows the child's error text beside the
            // exit code.
            Assert.True(run.ExitCode == exitCode, "exit " + run.ExitCode + ": " + run.Error);
            Assert.Contains("The data folder " + folder, run.Error);
            Assert.Contains(message, run.Error);
            // An unusable folder must not be reported as one held by another game.
            Assert.DoesNotContain("in use by another running game", run.Error);
            Assert.Equal("", run.Output);
        }
        finally
        {
            // Gives write permission back so that the folder can be emptied. In the two file cases
            // no directory exists at this path and the step is skipped.
            if (Directory.Exists(folder))
            {
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Only the temporary folder lies on the tiny file system; the data folder stays on the normal
    /// disk. Saves therefore fail while the log can still be written and read afterwards.
    /// </summary>
    [Fact]
    public void An_autoplay_with_errors_exits_non_zero_prints_the_first_of_them_and_keeps_the_log()
    {
        var root = Directory.CreateTempSubdirectory("vantrel-full-").FullName;
        var temp = Directory.CreateDirectory(Path.Combine(root, "tmp")).FullName;
        var data = Path.Combine(root, "data");
        try
        {
            // A scratch folder on a file system too small for one save: every auto-save fails and is logged.
            string[] smallDisk = ["unshare", "-rm", "sh", "-c", "mount -t tmpfs -o size=64k none \"$0\" && exec \"$@\"", temp];
            var run = RunWrapped(smallDisk, temp, "--headless", "--autoplay", "--days", "20", "--seed", "1", "--data-dir", data);

            Assert.Equal(8, run.ExitCode);
            Assert.Contains("days 20", run.Output);
            // The summary has to count the failed saves.
            Assert.DoesNotContain("errors 0", run.Output);
            var log = Path.Combine(data, "log.txt");
            Assert.Contains("The autoplay logged ", run.Error);
            // Standard error shows the first errors and points to the log for the rest, so the
            // disk error is looked for in both places.
            Assert.Contains("all of them are in " + log, run.Error);
            Assert.Contains("Saving game failed", run.Error);
            Assert.Contains("No space left on device", run.Error);
            Assert.Contains("No space left on device", File.ReadAllText(log));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Here the log itself cannot be written, so the program has to say so on standard error, play
    /// all its days and still exit with 8 for the failed saves.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_full_disk_under_the_log_never_ends_the_game_and_the_autoplay_exits_with_its_summary()
    {
        var root = Directory.CreateTempSubdirectory("vantrel-nolog-").FullName;
        try
        {
            // The data and scratch folders on one small file system, filled up before the game starts: the log's
            // first line finds no room, and neither does any save.
            const string fullDisk = "mount -t tmpfs -o size=256k none \"$0\" && mkdir \"$0/tmp\" && { cat /dev/zero > \"$0/filler\" 2>/dev/null; exec \"$@\"; }";
            // Where such a mount is not allowed the scenario cannot be set up, and the test ends
            // early.
            if (!CanMountInNamespace(root))
            {
                return;
            }
            // Both paths exist only inside the child's mount, which covers root. The test cannot
            // open the log afterwards, so every assertion below rests on the captured output. In
            // the script, the semicolon after cat lets the program start although filling the disk
            // ends in a write error.
            var temp = Path.Combine(root, "tmp");
            var data = Path.Combine(root, "data");

            var run = RunWrapped(["unshare", "-rm", "sh", "-c", fullDisk, root], temp, "--headless", "--autoplay", "--days", "20", "--seed", "1", "--data-dir", data);

            Assert.True(run.ExitCode == 8, "exit " + run.ExitCode + ": " + run.Error);
            Assert.Contains("days 20", run.Output);
            Assert.Contains("The log file " + Path.Combine(data, "log.txt") + " cannot be written any more (No space left on device", run.Error);
            Assert.Contains("stopped taking lines at ", run.Error);
            Assert.Contains("Saving game failed", run.Error);
            // The .NET runtime prints this text when an exception ends the process.
            Assert.DoesNotContain("Unhandled exception", run.Error);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>Whether this machine lets a user namespace mount a small file system (containers may not).</summary>
    private static bool CanMountInNamespace(string folder)
    {
        var start = new ProcessStartInfo("unshare") { RedirectStandardOutput = true, RedirectStandardError = true };
        // The same argument layout as the real runs: the folder after the script becomes $0, the
        // mount point.
        foreach (var part in new[] { "-rm", "sh", "-c", "mount -t tmpfs -o size=64k none \"$0\"", folder })
        {
            start.ArgumentList.Add(part);
        }
        try
        {
            using var probe = Process.Start(start)!;
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when unshare cannot be started, for example because it is
            // not installed.
            return false;
        }
    }

    /// <summary>
    /// Both runs use the same data folder one after the other, so the equal summaries also show
    /// that what the first run leaves there does not alter the second.
    /// </summary>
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

            // ToList has already run both processes; a lazy query would start them again on every
            // enumeration below.
            Assert.All(runs, run => Assert.True(run.ExitCode == 0, "exit " + run.ExitCode + ": " + run.Error));
            Assert.Contains("days 60", runs[0].Output);
            Assert.Contains("errors 0", runs[0].Output);
            Assert.Equal(runs[0].Output, runs[1].Output);
            // The runs had this as their temporary folder, so a scratch folder not cleaned up
            // would be found here.
            Assert.Empty(Directory.EnumerateFileSystemEntries(temp));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// One folder serves as data and temporary folder, so finding it empty covers both.
    /// </summary>
    [Fact]
    public void The_case_list_is_printed_one_name_a_line_without_touching_a_data_folder()
    {
        var folder = Directory.CreateTempSubdirectory("vantrel-list-").FullName;
        try
        {
            var listed = Run(folder, "--open-screen", "--list", "--data-dir", folder);

            Assert.Equal(0, listed.ExitCode);
            // Compared as a sequence, so order counts too. Trimming the carriage return lets
            // Windows line ends pass.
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
    private static (int ExitCode, string Output, string Error) Run(string temp, params string[] args) => RunWrapped([], temp, args);

    /// <summary>Whether a user of no group of the file's can read it: the file readable by others, every folder above it passable.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static bool OthersCanRead(string file)
    {
        // Looks only at the bits for others, as the user the caller switches to is taken to share
        // no group with the file.
        if ((File.GetUnixFileMode(file) & UnixFileMode.OtherRead) == 0)
        {
            return false;
        }
        // Climbs to the root, where GetDirectoryName returns null. For /a/b/x.dll it checks /a/b,
        // then /a, then /.
        for (var folder = Path.GetDirectoryName(file); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            // On a folder the execute bit is the right to pass through it; one folder without it
            // blocks the whole path.
            if ((File.GetUnixFileMode(folder) & UnixFileMode.OtherExecute) == 0)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>As <see cref="Run"/>, started through a wrapper command (a namespace, another user) when one is given.</summary>
    private static (int ExitCode, string Output, string Error) RunWrapped(string[] wrapper, string temp, params string[] args)
    {
        var start = new ProcessStartInfo(wrapper.Length > 0 ? wrapper[0] : "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        // With a wrapper, its remaining parts come first and dotnet follows as the command to run:
        // setpriv, its options, dotnet, the dll, the arguments. Without one, the appended null is
        // dropped by OfType and dotnet is the process itself.
        foreach (var part in wrapper.Skip(1).Append(wrapper.Length > 0 ? "dotnet" : null).OfType<string>())
        {
            start.ArgumentList.Add(part);
        }
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vantrel.Desktop.dll"));
        start.ArgumentList.Add("--debug");
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        // On Unix .NET takes its temporary folder from this variable, which lets a test watch or
        // limit the child's scratch files.
        start.Environment["TMPDIR"] = temp;
        using var process = Process.Start(start)!;
        // Read in the background while standard output is read below. Reading the two in turn
        // could deadlock, with the child blocked on a full error pipe and this process waiting for
        // its output to end.
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, error.Result);
    }
}
