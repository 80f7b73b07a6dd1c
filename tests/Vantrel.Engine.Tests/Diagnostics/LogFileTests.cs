/*
 * Checks log rotation: opening a log moves the existing file to its previous path and replaces the
 * older one there.
 */
using Vantrel.Engine.Diagnostics;

namespace Vantrel.Engine.Tests.Diagnostics;

public class LogFileTests
{
    [Fact]
    public void A_new_start_keeps_the_log_of_the_run_before_and_only_that_one()
    {
        var folder = Directory.CreateTempSubdirectory("vantrel-log").FullName;
        var path = Path.Combine(folder, "log.txt");
        try
        {
            File.WriteAllText(path, "first run\n");
            EngineLog.OpenFile(path);
            // Closing releases the file so that the test can write the next run's text into it.
            EngineLog.CloseFile();
            File.WriteAllText(path, "second run\n");

            // This second opening must overwrite "first run" in the previous file, which leaves
            // two files, not three.
            EngineLog.OpenFile(path);
            EngineLog.CloseFile();

            Assert.Equal(Path.Combine(folder, "log.previous.txt"), EngineLog.PreviousPath(path));
            Assert.Equal("second run\n", File.ReadAllText(EngineLog.PreviousPath(path)));
            Assert.DoesNotContain("second run", File.ReadAllText(path));
            Assert.Equal(2, Directory.GetFiles(folder).Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
