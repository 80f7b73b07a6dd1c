/*
 * Times the UI system's BeforeRender together with the world's BuildDrawList on a fixed screen
 * made by BuildScreen. Run calls these two directly and never steps the host, so the rest of an
 * engine step is not in the figure. Nothing in the scene is changed between frames, and one draw
 * list is used throughout.
 */
using System.Diagnostics;
using System.Numerics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace Vantrel.Bench;

/// <summary>Layout and draw-list building of a screen of 500 graphics and 100 labels, headless.</summary>
public sealed class UiBench : IBenchmark
{
    private static readonly int Frames = BenchMode.Size(2000, 50);

    public string Prefix => "ui";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("ui.layout_draw_us"))
        {
            yield break;
        }
        using var host = HeadlessHost.CreateWithTemporaryData();
        var world = host.World;
        world.ScreenSize = new Vector2(1920, 1080);
        var canvas = UiBuilder.CreateCanvas("Canvas");
        BuildScreen(canvas);
        var system = UiSystem.Of(world);
        var list = new DrawList();
        // Long enough for the JIT to reach its optimised code.
        var warmUp = Stopwatch.StartNew();
        while (warmUp.ElapsedMilliseconds < (BenchMode.Quick ? 50 : 600))
        {
            system.BeforeRender(world);
            world.BuildDrawList(list);
        }
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            system.BeforeRender(world);
            world.BuildDrawList(list);
        }
        watch.Stop();
        yield return new Figure("ui.layout_draw_us", watch.Elapsed.TotalMicroseconds / Frames, "us");
    }

    /// <summary>Ten panels in a grid, each with a sliced frame, 49 images (some filled, some masked) and ten labels.</summary>
    private static void BuildScreen(Canvas canvas)
    {
        var sheet = new SpriteAtlas("bench", Texture.Solid("bench", 64, 64, Color.White));
        // The frame sprite gets a border of 8 on each side, which the sliced image type below
        // needs; the icon is drawn whole and has none.
        var frame = sheet.Add("frame", new Rect(0, 0, 32, 32), new Vector4(8, 8, 8, 8));
        var icon = sheet.Add("icon", new Rect(32, 0, 32, 32));
        // Ten panels with one frame and 49 cells each make 10 * 50 = 500 images, and ten labels
        // each make 100.
        for (var p = 0; p < 10; p++)
        {
            // Five panels to a row: p = 7 is column 2, row 1, at (520, 360). The last column ends
            // at 1260 and the second row at 690, within the 1920 by 1080 screen.
            var panel = UiBuilder.CreateChild(canvas.GameObject, $"Panel{p}")
                .Place(Vector2.Zero, new Vector2(20 + p % 5 * 250, 20 + p / 5 * 340), new Vector2(240, 330));
            var frameImage = panel.GameObject.AddComponent<Image>();
            frameImage.Sprite = frame;
            frameImage.Type = ImageType.Sliced;
            panel.GameObject.AddComponent<Mask>();
            for (var i = 0; i < 49; i++)
            {
                // Seven cells to a row, placed from the panel's top left corner, so y goes
                // negative downwards: i = 10 is column 3, row 1, at (104, -40).
                var cell = UiBuilder.CreateChild(panel.GameObject, $"Cell{i}")
                    .Place(new Vector2(0, 1), new Vector2(8 + i % 7 * 32, -8 - i / 7 * 32), new Vector2(28, 28));
                var image = cell.GameObject.AddComponent<Image>();
                image.Sprite = icon;
                // Cells 0, 10, 20, 30 and 40 are filled radially, five in each panel.
                if (i % 10 == 0)
                {
                    image.Type = ImageType.Filled;
                    image.FillMethod = FillMethod.Radial360;
                    image.FillAmount = 0.6f;
                }
            }
            for (var l = 0; l < 10; l++)
            {
                var row = UiBuilder.CreateChild(panel.GameObject, $"Label{l}")
                    .Place(new Vector2(0, 0), new Vector2(8, 8 + l * 9), new Vector2(224, 9));
                var label = row.GameObject.AddComponent<Label>();
                label.FontSize = 14;
                // The row is only 9 high for a font size of 14, so the text has to be let past its
                // rectangle.
                label.VerticalOverflow = Engine.Text.VerticalWrapMode.Overflow;
                // Even labels carry a colour tag and a number of their own (p = 3, l = 4 gives
                // 34), odd ones are plain; both mix Latin and Chinese text.
                label.Text = l % 2 == 0 ? $"Player {p * 10 + l} <color=#F0B43C>俱乐部</color> 1,250" : $"Row {l}: league 联赛 points {l * 3}";
            }
        }
    }
}
