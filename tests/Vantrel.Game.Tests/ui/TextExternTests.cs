/*
 * Tests the component that underlines a label's text and makes it clickable. The helper builds a
 * label, attaches TextExtern and steps the host, after which the tests read the created lines,
 * invoke the button's click and call the pointer handlers directly.
 */
using Vantrel.Engine.Text;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class TextExternTests
{
    private static Label Label(UiWorld ui, string text, float size, TextAnchor alignment)
    {
        var label = UiParts.Add<Label>(ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, "League", (label, node) =>
        {
            label.Text = text;
            label.FontSize = size;
            label.Alignment = alignment;
            ((RectTransform)node.Transform).SizeDelta = new System.Numerics.Vector2(300f, 120f);
        });
        // Added once the label is complete and shown, so the component meets the final text, size
        // and alignment. The two steps after it are needed before the lines are read.
        label.GameObject.AddComponent<TextExtern>();
        ui.Host.Step(2);
        return label;
    }

    [Theory]
    [InlineData(9f, 1f)]
    [InlineData(25f, 2f)]
    public void The_underline_is_a_tenth_of_the_font_size_high_and_at_least_one(float size, float height)
    {
        using var ui = new UiWorld();
        var label = Label(ui, "League", size, TextAnchor.UpperLeft);

        var line = Assert.Single(label.GetComponent<TextExtern>()!.Lines);
        // A tenth of 9 is 0.9, raised to the minimum of 1; a tenth of 25 is 2.5, drawn as 2.
        Assert.Equal(height, line.RectTransform.SizeDelta.Y);
        Assert.True(line.RectTransform.SizeDelta.X > 1f);
    }

    [Fact]
    public void A_centred_two_line_label_gets_two_centred_underlines_and_a_click()
    {
        using var ui = new UiWorld();
        var label = Label(ui, "First line\nSecond", 18f, TextAnchor.MiddleCenter);
        var underline = label.GetComponent<TextExtern>()!;
        var clicks = 0;
        underline.ClickEvent = () => clicks++;

        Assert.Equal(2, underline.Lines.Count);
        // A centred line has its pivot in the middle and no horizontal offset, so it stays centred
        // whatever its width.
        Assert.All(underline.Lines, l => Assert.Equal((0f, 0.5f), (l.RectTransform.AnchoredPosition.X, l.RectTransform.Pivot.X)));
        // The helper adds no button, yet the label has one after TextExtern is attached, and its
        // click reaches ClickEvent.
        label.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(1, clicks);

        // Null event data is passed, so the handlers must not read it. A press fades the line's
        // texture to 0.7 of the label's alpha and a release restores it.
        underline.OnPointerDown(null!);
        Assert.Equal(0.7f * label.Color.A, underline.Lines[0].Sprite!.Texture.GetPixel(0, 0).A, 2);
        underline.OnPointerUp(null!);
        Assert.Equal(label.Color.A, underline.Lines[0].Sprite!.Texture.GetPixel(0, 0).A, 2);
    }
}
