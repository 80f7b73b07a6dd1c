using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// The game's start on the headless host, from booting the start scene to the title screen shown (configuration,
/// fonts, services, the opening screens in virtual time); run alone it is the first start of a fresh process.
/// </summary>
public sealed class StartBench : IBenchmark
{
    internal const int MaxFrames = 20_000;

    public string Prefix => "start";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("start.title_seconds"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var watch = Stopwatch.StartNew();
        GameBoot.StartGame(host.World);
        if (!host.RunUntil(TitleShown, MaxFrames))
        {
            throw new InvalidOperationException("The title screen did not open within " + MaxFrames + " frames.");
        }
        watch.Stop();
        yield return new Figure("start.title_seconds", watch.Elapsed.TotalSeconds, "s");
    }

    /// <summary>The title screen is open and shown.</summary>
    internal static bool TitleShown() =>
        UIManager.Exists && UIManager.Instance!.UIExists(UIModelName.Login)
        && UIManager.Instance.GetUI(UIModelName.Login, UIManager.CanvasType.normal) is { } screen && screen.GameObject.ActiveInHierarchy;
}
