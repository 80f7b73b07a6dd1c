using System.Globalization;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Resources;
using VantrelGame;

namespace Vantrel.Desktop;

public static class Program
{
    private const int DefaultAutoplayDays = 365;
    private const int DefaultAutoplaySeed = 1;
    private const int DefaultDemoDays = 60;

    /// <summary>The exit code of a run stopped by faulty content, as for a missing display.</summary>
    private const int ContentFaultExitCode = 2;

    /// <summary>The exit code of an autoplay that played to its end but logged errors.</summary>
    private const int AutoplayErrorsExitCode = 8;

    /// <summary>The exit codes of a start refused at the data folder: held by another game, a file, read-only, not ours to write, anything else.</summary>
    private static readonly Dictionary<DataFolderProblem, int> DataFolderExitCodes = new()
    {
        [DataFolderProblem.InUse] = 3,
        [DataFolderProblem.NotAFolder] = 4,
        [DataFolderProblem.ReadOnly] = 5,
        [DataFolderProblem.NoPermission] = 6,
        [DataFolderProblem.Unusable] = 7,
    };

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    public static int Main(string[] args)
    {
        var (options, error) = LaunchOptions.Parse(args);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 1;
        }
        if (options.ListScreens)
        {
            foreach (var name in OpenScreenCases.Names)
            {
                Console.WriteLine(name);
            }
            return 0;
        }
        EnginePaths paths;
        try
        {
            paths = EnginePaths.Resolve(options.DataDir);
        }
        catch (DirectoryNotFoundException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        // Taken before anything is written there: a second game on the folder leaves it as it found it.
        using var folderLock = DataFolderLock.TryTake(paths.PersistentDataPath, out var problem, out var refusal);
        if (folderLock == null)
        {
            Console.Error.WriteLine(refusal);
            return DataFolderExitCodes[problem];
        }
        StartupJitProfile.Start(paths.PersistentDataPath, options.Autoplay ? "autoplay" : "window");
        if (options.Seed is { } seed)
        {
            GlobalRandom.SetSeed(seed);
        }
        ConfigAssetLoader.RequireCompleteAssets = true;
        if (options.Debug || IsDebugBuild)
        {
            DeveloperMode.Enable();
        }
        if ((options.Autoplay || options.ScreenDemo != null || options.BpDemo != null || options.MemberDemo != null) && !DeveloperMode.Enabled)
        {
            Console.Error.WriteLine("--autoplay, --screen-demo and --bp-demo are developer tools: they need a debug build or --debug.");
            return 1;
        }
        EngineLog.OpenFile(Path.Combine(paths.PersistentDataPath, "log.txt"));
        EngineLog.Info(SeedLine(options.Autoplay || options.ScreenDemo != null ? options.Seed ?? DefaultAutoplaySeed : options.Seed));
        try
        {
            if (options.Autoplay)
            {
                return RunAutoplay(paths, options.Days ?? DefaultAutoplayDays, options.Seed ?? DefaultAutoplaySeed);
            }
            EMGame? demoGame;
            try
            {
                demoGame = options.ScreenDemo == null ? null : PlayHeadless(paths, options.Days ?? DefaultDemoDays, options.Seed ?? DefaultAutoplaySeed);
            }
            catch (ContentFaultException e)
            {
                Console.Error.WriteLine(e.Message);
                return ContentFaultExitCode;
            }
            ScreenshotScript? script = null;
            return WindowHost.Run(new WindowHostOptions
            {
                Title = "Vantrel",
                Paths = paths,
                ScreenshotPath = options.ScreenshotPath,
                ScreenshotFrames = options.Frames,
                ScreenshotReady = options.SettleFrames is { } settle ? () => script?.SettledFor(settle) == true : null,
                Setup = world =>
                {
                    if (demoGame != null)
                    {
                        CompetitionScreensDemo.Build(world, demoGame, options.ScreenDemo!, options.Tab, options.Cup);
                    }
                    else if (options.EngineDemo)
                    {
                        EngineDemo.Build(world);
                    }
                    else if (options.ClubDemo is { } view)
                    {
                        ClubScreensDemo.Build(world, view);
                    }
                    else if (options.MobaDemo is { } mobaView)
                    {
                        MobaScreensDemo.Build(world, mobaView);
                    }
                    else if (options.GameUiDemo)
                    {
                        GameUiDemoScene.Build(world);
                    }
                    else if (options.WidgetDemo)
                    {
                        WidgetDemoScene.Build(world);
                    }
                    else if (options.UiDemo)
                    {
                        UiDemoScene.Build(world);
                    }
                    else
                    {
                        GameBoot.StartGame(world);
                        if (options.Journey != null)
                        {
                            WindowJourney.Start(world, options.Journey);
                        }
                        script = ScreenshotScript.Start(world, options.BpDemo is { } bpView ? BanPickDemo.ScreenOf(bpView)
                            : options.MemberDemo is { } memberView ? MemberScreensDemo.ScreenOf(memberView)
                            : options.OpenScreen);
                    }
                },
            });
        }
        finally
        {
            EngineLog.CloseFile();
        }
    }

    /// <summary>The log's line naming the run's seed, so that a run without --seed can be repeated.</summary>
    public static string SeedLine(int? given) => given is { } seed
        ? "Seed " + seed.ToString(CultureInfo.InvariantCulture) + "."
        : "Seed " + GlobalRandom.Seed.ToString(CultureInfo.InvariantCulture) + " drawn for this run; --seed " + GlobalRandom.Seed.ToString(CultureInfo.InvariantCulture) + " repeats it.";

    /// <summary>The automatic test player without a window, on a scratch data folder; the log goes to the log file only, the summary to the console.</summary>
    private static int RunAutoplay(EnginePaths paths, int days, int seed)
    {
        EngineLog.WriteToConsole = false;
        using var data = new ScratchDataFolder(paths);
        using var host = new HeadlessHost(data.Paths);
        try
        {
            var summary = AutoplayRun.Play(host, days, seed);
            foreach (var line in summary.Lines())
            {
                Console.WriteLine(line);
            }
            return summary.Errors == 0 ? 0 : ReportErrors(summary);
        }
        catch (ContentFaultException e)
        {
            Console.Error.WriteLine(e.Message);
            return ContentFaultExitCode;
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>A run that logged errors says so on standard error with the first of them, and where the log keeps all.</summary>
    private static int ReportErrors(AutoplaySummary summary)
    {
        Console.Error.WriteLine("The autoplay logged " + summary.Errors.ToString(CultureInfo.InvariantCulture) + " errors"
            + (EngineLog.FilePath is not { } log ? ""
                : EngineLog.FileFailure is { } failure ? "; the log " + log + " stopped taking lines at " + failure
                : "; all of them are in " + log) + ". The first:");
        foreach (var error in summary.FirstErrors)
        {
            // The message and the top of its trace; the log has the rest.
            Console.Error.WriteLine("  " + string.Join(Environment.NewLine + "    ", error.ReplaceLineEndings("\n").Split('\n').Take(4)));
        }
        return AutoplayErrorsExitCode;
    }

    /// <summary>A career for the screen demos: played headless, then handed to the window's world.</summary>
    private static EMGame PlayHeadless(EnginePaths paths, int days, int seed)
    {
        var log = EngineLog.WriteToConsole;
        EngineLog.WriteToConsole = false;
        using var data = new ScratchDataFolder(paths);
        using var host = new HeadlessHost(data.Paths);
        AutoplayRun.Play(host, days, seed);
        EngineLog.WriteToConsole = log;
        return GameManager.Instance!._gameData!;
    }
}
