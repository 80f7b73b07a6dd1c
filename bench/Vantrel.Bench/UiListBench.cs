/*
 * Times a host step while a list of 10,000 rows is moved to a new scroll position each frame.
 * ScrollFrameMicroseconds loads the list from its template onto the normal canvas, hands it Fill
 * as the row callback and lets it settle before timing. The list calls Fill to give a row object
 * its name and text.
 */
using System.Diagnostics;
using System.Globalization;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>A recycling list of 10,000 rows scrolled every frame, headless, with layout and the draw list.</summary>
public sealed class UiListBench : IBenchmark
{
    private const int Rows = 10_000;
    private const int WarmFrames = 30;
    private static readonly int Frames = BenchMode.Size(600, 30);

    public string Prefix => "ui";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (wanted("ui.scroll_10000_frame_us"))
        {
            yield return new Figure("ui.scroll_10000_frame_us", ScrollFrameMicroseconds(), "us");
        }
    }

    private static double ScrollFrameMicroseconds()
    {
        // The console setting is shared by the process, so it is kept here and put back after the
        // timing.
        var console = EngineLog.WriteToConsole;
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        host.World.MakeCurrent();
        UICanvasSetup.Build();
        var manager = UIManager.Instance!;
        var canvas = manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var list = Template.Load(host.World, "UIPrefabs/Common/UIList")!.Instantiate(canvas).GetComponent<UIScrollView2>()!;
        list.Init(Fill);
        list.Reload(Rows);
        // Set before the warm-up, so that both the warm-up and the timed steps build the draw
        // list.
        host.BuildsDrawList = true;
        host.Step(WarmFrames);
        var watch = Stopwatch.StartNew();
        for (var frame = 0; frame < Frames; frame++)
        {
            // The position runs from 1 to 0 over 200 frames and then jumps back to 1: frame 100
            // gives about 0.497, frame 199 gives 0. At 600 frames that makes three passes.
            list.Scroll!.VerticalNormalizedPosition = 1f - (frame % 200) / 199f;
            host.Step();
        }
        watch.Stop();
        EngineLog.WriteToConsole = console;
        return watch.Elapsed.TotalMicroseconds / Frames;
    }

    /// <summary>
    /// Returns false, leaving the item untouched, for an init call or an index past the last row;
    /// otherwise writes the row and returns true. The item needs a child "Text" with a Label.
    /// </summary>
    private static bool Fill(bool init, int index, GameObject item)
    {
        if (init || index >= Rows)
        {
            return false;
        }
        item.Name = index.ToString(CultureInfo.InvariantCulture);
        item.FindChild("Text")!.GetComponent<Label>()!.Text = "Member " + index;
        return true;
    }
}
