/*
 * Checks how UICustomScrollRect lays out its first views from a template item, and what it does
 * when that template is missing. The List helper builds the scroll rect, a top-left anchored
 * content and a 50 high header, then steps a frame so that the list sets itself up before the
 * assertions.
 */
using System.Numerics;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class CustomScrollRectTests
{
    private static UICustomScrollRect List(UiWorld ui, bool withTemplate)
    {
        var list = UiParts.Add<UICustomScrollRect>(ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, "List", (list, node) =>
        {
            var scroll = node.AddComponent<UIScrollRect>();
            scroll.Horizontal = false;
            var content = UiParts.Rect(node, "Content", 0f, 0f);
            content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0f, 1f);
            scroll.Content = content;
            var header = UiParts.Rect(content.GameObject, "Header", 200f, 50f);
            header.AnchorMin = header.AnchorMax = header.Pivot = new Vector2(0f, 1f);
            if (withTemplate)
            {
                list.goItem = UiParts.Rect(node, "Item", 200f, 40f).GameObject;
            }
        });
        ui.Host.Step();
        return list;
    }

    [Fact]
    public void Items_start_below_the_header_the_content_already_holds()
    {
        using var ui = new UiWorld();
        var list = List(ui, withTemplate: true);

        // The 50 high header and a gap of 10 put the first view at -60; the 40 high items then
        // follow every 50. CurrentId is the index of the last of the three views.
        Assert.Equal([-60f, -110f, -160f], list.mItems.Select(v => v.LocalPosition.Y));
        Assert.Equal(2, list.CurrentId);
    }

    [Fact]
    public void Without_a_template_the_error_is_reported_once_and_no_view_is_made()
    {
        using var ui = new UiWorld();
        var list = List(ui, withTemplate: false);
        // Further frames would repeat the error if the list tried again on each one.
        ui.Host.Step(3);

        Assert.Single(ui.Errors, e => e.Contains(UICustomScrollRect.NoTemplate));
        Assert.Empty(list.mItems);
        Assert.True(list.CannotMove);
    }
}
