/*
 * Checks where hint and tip boxes are placed, how a tip grows and how the content of a box becomes
 * its text. The placement and growth rules are called directly with numbers, while the other tests
 * go through UIManager and read the box it shows. Worlds that must turn keys into texts are
 * booted; one without a game checks that hovering then opens no box.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class HintPlacementTests
{
    private static readonly Vector2 Reference = new(1920f, 1080f);

    /// <summary>
    /// Results are measured from the centre of the reference canvas to the centre of the box. At x
    /// 1800 a 300 wide box would pass the right edge, so it is held at 960 - 150 = 810. At (100,
    /// 50) it starts at the point, -860 + 150 = -710, and stands above it, -490 + 50 = -440.
    /// </summary>
    [Theory]
    [InlineData(1800f, 540f, 810f, -50f)]
    [InlineData(100f, 50f, -710f, -440f)]
    public void A_hint_is_pushed_off_the_right_edge_and_stands_above_a_low_point(float px, float py, float x, float y)
    {
        Assert.Equal(new Vector2(x, y), UIBoxPlacement.Hint(new Vector2(px, py), new Vector2(300f, 100f), Reference));
    }

    /// <summary>
    /// The counts fit growth by a factor of 1 + speed, capped at 1: 0.5 doubles to 1 in one step,
    /// while 0.5 * 1.1^7 is about 0.97 and needs an eighth.
    /// </summary>
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0.1f, 8)]
    public void A_tip_grows_from_half_size_in_steps_of_its_show_speed(float speed, int frames)
    {
        var scale = new Vector3(0.5f, 0.5f, 1f);
        var steps = 0;
        // Compares with exactly one, so the growth must end on that value; the limit of 100 keeps
        // a miss from looping forever.
        while (scale != Vector3.One && steps < 100)
        {
            scale = UITips.Grow(scale, speed);
            steps++;
        }
        Assert.Equal(frames, steps);
    }

    [Fact]
    public void The_hint_box_follows_its_object_on_the_reference_canvas_and_hides_with_the_empty_text()
    {
        using var ui = new UiWorld();
        var canvas = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var target = UiBuilder.CreateChild(canvas, "Target").Place(new Vector2(0f, 0f), new Vector2(1200f, 650f), new Vector2(40f, 40f));
        target.GameObject.AddComponent<Image>();

        ui.Manager.ShowHint("A short hint", target.GameObject);
        ui.Host.Step();

        var box = ui.Manager.HintBox!;
        var rect = (RectTransform)box.Transform;
        Assert.True(box.GameObject.ActiveInHierarchy);
        var v = target.Position;
        // Computed from the box's real size, which is known once the text is laid out, and from
        // the 1280 by 720 canvas of the test world.
        var expected = UIBoxPlacement.Hint(new Vector2(v.X, v.Y), rect.Size, new Vector2(1280f, 720f));
        Assert.Equal(expected, rect.AnchoredPosition);
        // Half a pixel is allowed for rounding at the right edge.
        Assert.True(rect.ScreenRect.XMax <= 1280.5f);

        ui.Manager.ShowHint("", target.GameObject);
        // The empty text hides the box at once, with no frame step between.
        Assert.False(box.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A key is replaced when it is the whole content; the last case has a key inside a sentence,
    /// and that text stays as written.
    /// </summary>
    [Theory]
    [InlineData("STRINGS.UI.STAFF_DETAIL.TRANSFERLOCKED", "He signed too recently to be listed.")]
    [InlineData("STRINGS.UI.TRANSFER.TRANSFER_MARKET.TRANSFERWINDOWCLOSE", "Only free agents can be signed outside the transfer window.")]
    [InlineData("Already a text. STRINGS.UI.STAFF_DETAIL.TRANSFERLOCKED", "Already a text. STRINGS.UI.STAFF_DETAIL.TRANSFERLOCKED")]
    public void The_hint_box_shows_a_key_by_its_text_and_a_text_as_it_is(string content, string shown)
    {
        using var ui = new UiWorld(boot: true);
        var canvas = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var target = UiBuilder.CreateChild(canvas, "Target").Place(new Vector2(0f, 0f), new Vector2(600f, 300f), new Vector2(40f, 40f));

        ui.Manager.ShowHint(content, target.GameObject);
        ui.Host.Step();

        Assert.Equal(shown, ui.Manager.HintBox!._content!.Text);
    }

    [Fact]
    public void The_tip_box_shows_the_keys_of_a_tip_row_by_their_texts()
    {
        using var ui = new UiWorld(boot: true);
        var canvas = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var target = UiBuilder.CreateChild(canvas, "Target").Place(new Vector2(0f, 0f), new Vector2(600f, 300f), new Vector2(40f, 40f));

        // Title and content are separate keys, and both must be looked up.
        ui.Manager.ShowTip(new UITipsElement.TipsContent { title = "STRINGS.CONFIG.TIP.FINANCE", content = "STRINGS.CONFIG.TIP.FINANCE.CONTENT" }, target.GameObject);
        ui.Host.Step();

        var box = ui.Manager.TipBox!;
        Assert.Equal(("Finances", "Money in and out each month; stay above zero."), (box._title!.Text, box._content!.Text));
    }

    [Fact]
    public void A_hover_hint_of_a_template_opened_without_a_game_shows_nothing()
    {
        using var ui = new UiWorld();
        var canvas = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var target = UiBuilder.CreateChild(canvas, "Target");
        var hint = target.GameObject.AddComponent<UIHintCustom>();
        hint._content = "never";
        hint._cursorState = CursorState.Tooltip;

        // Called directly with null event data, so the handler must not read it.
        hint.OnPointerEnter(null!);
        ui.Host.Step();

        // The hover itself is still recorded; what is left out is the box and the cursor change.
        Assert.True(hint.IsOn);
        Assert.Null(ui.Manager.HintBox);
        Assert.Equal(CursorState.Normal, ui.Manager.CursorManager.ShownState);
    }
}
