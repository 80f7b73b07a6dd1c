/*
 * Checks texts that float up from a queue and a label that types itself out. Flyer builds the
 * component with an inactive label as its model, which the component copies into a pool of slots;
 * Shown lists the texts of the active slots in pool order. Time is driven by hand with coarse
 * steps, so the frame number tells when a text appeared.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class FloatingTextTests
{
    private const float Frame = 0.1f;

    private static UITextDisapearLater Flyer(UiWorld ui) =>
        UiParts.Add<UITextDisapearLater>(ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, "Flyer", (_, node) =>
        {
            var model = UiParts.Rect(node, "Fly").GameObject;
            model.AddComponent<Label>();
            model.SetActive(false);
        });

    private static List<string> Shown(UITextDisapearLater flyer) =>
        flyer.fly.Where(s => s.ActiveSelf).Select(s => s.GetComponent<Label>()!.Text).ToList();

    [Fact]
    public void Queued_texts_come_up_one_a_second_in_order_and_colour()
    {
        using var ui = new UiWorld();
        var flyer = Flyer(ui);
        // The pool holds the model itself and five copies, so six texts fit before a new slot is
        // needed.
        Assert.Equal(["Fly", "Fly0", "Fly1", "Fly2", "Fly3", "Fly4"], flyer.fly.Select(s => s.Name));
        flyer.ShowText("+1", true);
        flyer.ShowText("+2", true);
        flyer.ShowText("-3", false);

        var seen = new List<int>();
        for (var frame = 1; frame <= 35; frame++)
        {
            ui.Host.Step(1, Frame);
            // A growing count marks a new text. This works because the first text is still up when
            // the third appears.
            if (Shown(flyer).Count > seen.Count)
            {
                seen.Add(frame);
            }
        }

        // At 0.1 seconds a frame, one text a second means frames 10, 20 and 30; the first one
        // waits its second too.
        Assert.Equal([10, 20, 30], seen);
        Assert.Equal(["+1", "+2", "-3"], Shown(flyer));
        Assert.Equal([Color.Red, Color.Red, new Color(0f, 1f, 0f, 1f)], flyer.fly.Where(s => s.ActiveSelf).Select(s => s.GetComponent<Label>()!.Color));
    }

    [Fact]
    public void A_seventh_text_on_screen_gets_a_new_slot()
    {
        using var ui = new UiWorld();
        var flyer = Flyer(ui);
        // A wait shorter than one frame releases a text on each step, so seven are up together
        // before the first one goes away.
        flyer._reshowTime = 0.05f;
        for (var i = 0; i < 7; i++)
        {
            flyer.ShowText("t" + i, true);
        }

        ui.Host.Step(7, Frame);

        Assert.Equal(7, Shown(flyer).Count);
        Assert.Equal("newflyFly1", flyer.fly[6].Name);
        Assert.Equal(0, flyer.QueuedCount);
    }

    [Fact]
    public void Typing_adds_a_character_a_second_and_starts_over()
    {
        using var ui = new UiWorld();
        var label = UiParts.Add<Label>(ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, "Typing", (_, node) =>
            node.AddComponent<UITextUpdate>()._content = "abc");
        ui.Host.Step(1, 0.25f);

        var texts = new List<string>();
        for (var second = 0; second < 4; second++)
        {
            texts.Add(label.Text);
            ui.Host.Step(4, 0.25f);
        }

        // The first character is there after the first step, and the full text is followed
        // directly by "a", with no empty stage between.
        Assert.Equal(["a", "ab", "abc", "a"], texts);
    }
}
