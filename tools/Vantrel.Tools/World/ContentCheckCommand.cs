/*
 * Starts a headless host on the content folder with a throwaway data folder, runs the check on its
 * resources and turns the findings into an exit code, 0 for none and 1 otherwise.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Resources;
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>Runs the content check on a content folder, prints its report and findings; non-zero when anything is found.</summary>
public static class ContentCheckCommand
{
    public static int Run(string content)
    {
        // The random name keeps parallel runs apart.
        var data = Path.Combine(Path.GetTempPath(), "vantrel-content-check-" + Guid.NewGuid().ToString("N"));
        // Leaves the console to the report; the switch is static and stays off after Run returns.
        EngineLog.WriteToConsole = false;
        try
        {
            using var host = new HeadlessHost(new EnginePaths(content, data));
            var check = ContentCheck.Run(host.World.Resources);
            foreach (var line in check.Report)
            {
                Console.WriteLine(line);
            }
            foreach (var finding in check.Findings)
            {
                Console.WriteLine("FINDING: " + finding);
            }
            Console.WriteLine(check.Findings.Count == 0 ? "content check passed" : $"content check failed: {check.Findings.Count} findings");
            return check.Findings.Count == 0 ? 0 : 1;
        }
        finally
        {
            // The host is disposed on leaving the try block, before this runs. It may have failed
            // before making the folder, and deleting a missing one throws.
            if (Directory.Exists(data))
            {
                Directory.Delete(data, recursive: true);
            }
        }
    }
}
