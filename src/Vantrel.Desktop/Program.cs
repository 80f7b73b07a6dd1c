using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Resources;
using VantrelGame;

namespace Vantrel.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var (options, error) = LaunchOptions.Parse(args);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 1;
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
        if (options.Seed is { } seed)
        {
            GlobalRandom.SetSeed(seed);
        }
        EngineLog.OpenFile(Path.Combine(paths.PersistentDataPath, "log.txt"));
        try
        {
            return WindowHost.Run(new WindowHostOptions
            {
                Title = "Vantrel",
                Paths = paths,
                ScreenshotPath = options.ScreenshotPath,
                ScreenshotFrames = options.Frames,
                Setup = world =>
                {
                    if (options.EngineDemo)
                    {
                        EngineDemo.Build(world);
                    }
                    else if (options.ClubDemo is { } view)
                    {
                        ClubScreensDemo.Build(world, view);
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
                        ScreenshotScript.Start(world, options.OpenScreen);
                    }
                },
            });
        }
        finally
        {
            EngineLog.CloseFile();
        }
    }
}
