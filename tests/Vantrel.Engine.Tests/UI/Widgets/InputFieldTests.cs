/*
 * Drives an input field with queued text, key and pointer events, then checks its text, selection,
 * caret, focus and the events it raises. Most tests start from Focused, which builds a scene,
 * configures the field and clicks it, because typed text reaches a field that has focus. The input
 * helpers queue events on the scene's world and step a frame, so a result can be asserted straight
 * after the call. The scene belongs to the test, which disposes it at its end.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI.Widgets;

public class InputFieldTests
{
    /// <summary>
    /// The type and limit are set before the click, so they are in force for the first typed
    /// character. The caller takes over the scene and must dispose it.
    /// </summary>
    private static (UiScene Scene, InputField Field) Focused(InputContentType type = InputContentType.Standard, int limit = 0, bool multiLine = false)
    {
        var scene = new UiScene();
        var field = WidgetFactory.CreateInputField(scene.Canvas.GameObject, "F", "Type here", multiLine);
        field.ContentType = type;
        field.CharacterLimit = limit;
        // A frame runs first because the click is aimed at the centre of the field's screen
        // rectangle.
        scene.Step();
        scene.Click(WidgetInput.CentreOf(field));
        return (scene, field);
    }

    /// <summary>
    /// The filters look at the text so far, not just at one event: "3.1.4x1" loses its second point
    /// and becomes 3.141, and a minus after the start is dropped. The Name rows drop leading and
    /// doubled spaces and digits, and put a capital after a space but not after an apostrophe. In
    /// the last row one place is left under the limit of 3, but the emoji takes two UTF-16 units,
    /// so it is left out whole.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.Standard, 0, "李伟 <b>x</b>", "李伟 <b>x</b>")]
    [InlineData(InputContentType.Standard, 4, "俱乐部联赛", "俱乐部联")]
    [InlineData(InputContentType.IntegerNumber, 0, "-12a3-4.5", "-12345")]
    [InlineData(InputContentType.IntegerNumber, 3, "98765", "987")]
    [InlineData(InputContentType.DecimalNumber, 0, "3.1.4x1", "3.141")]
    [InlineData(InputContentType.Name, 0, "  li  wei's 3rd", "Li Wei's Rd")]
    [InlineData(InputContentType.Name, 0, "王 小明", "王 小明")]
    [InlineData(InputContentType.Standard, 3, "ab😀", "ab")]
    public void Typed_text_events_follow_the_content_type_and_the_limit(InputContentType type, int limit, string typed, string expected)
    {
        var (scene, field) = Focused(type, limit);
        using var _ = scene;
        // Pieces of two chars make the rules hold across event borders. The emoji starts at an
        // even index, so it stays in one piece here.
        foreach (var part in typed.Chunk(2))
        {
            scene.Type(new string(part));
        }
        Assert.Equal(expected, field.Text);
        Assert.Equal(expected, field.TextComponent!.Text);
        // With rich text off, the tags in the first row are shown as typed characters.
        Assert.False(field.TextComponent.RichText);
    }

    /// <summary>
    /// The halves are written as escaped text and decoded in the test, because attribute strings
    /// are stored as UTF-8, which cannot hold a lone surrogate. In the last row the first high half
    /// is given up when a second arrives, and that one pairs with the low half.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "\\uD83D", "\\uDE00", "b" }, "a😀b")]
    [InlineData(new[] { "\\uD83D", "x" }, "x")]
    [InlineData(new[] { "\\uDE00", "y", "\\uD83D" }, "y")]
    [InlineData(new[] { "\\uD83D\\uD83D", "\\uDE00" }, "😀")]
    public void An_emoji_typed_as_two_events_is_one_character_and_a_lone_half_never_enters(string[] events, string expected)
    {
        var (scene, field) = Focused();
        using var _ = scene;
        foreach (var typed in events)
        {
            scene.Type(System.Text.RegularExpressions.Regex.Unescape(typed));
        }
        // A further frame without input shows that a half still waiting for its partner does not
        // slip into the text later.
        scene.Step();
        Assert.Equal(System.Text.RegularExpressions.Regex.Unescape(expected), field.Text);
        // Assignment from code drops a lone half too, and the text that remains can still be
        // measured.
        field.Text = "ok\uD800";
        Assert.Equal("ok", field.Text);
        Assert.True(field.TextComponent!.PreferredWidth > 0f);
    }

    [Fact]
    public void A_whole_ime_commit_arrives_as_one_text_event()
    {
        // Four characters arrive, then two, of which one fits under the limit of 5. The change
        // list has one entry per event, not one per character.
        var (scene, field) = Focused(limit: 5);
        using var _ = scene;
        var changes = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        scene.Type("你好世界");
        scene.Type("们啊");
        Assert.Equal("你好世界们", field.Text);
        Assert.Equal(["你好世界", "你好世界们"], changes);
    }

    [Fact]
    public void Keys_move_select_delete_copy_and_paste()
    {
        var (scene, field) = Focused();
        using var _ = scene;
        scene.Type("hello world");
        // Home and Right put the caret at index 1, so Delete removes the "e" after it.
        scene.Keys(Key.Home, Key.Right, Key.Delete);
        Assert.Equal("hllo world", field.Text);
        scene.Keys(Key.End, Key.Back, Key.Back);
        Assert.Equal("hllo wor", field.Text);

        // Shift is queued without a step, so it is already down when Keys queues the arrows and
        // runs the frame. Its release is queued after that frame; released earlier, the arrows
        // would move the caret without selecting.
        scene.World.Input.Enqueue(InputEvent.Press(Key.LeftShift));
        scene.Keys(Key.Left, Key.Left, Key.Left);
        scene.World.Input.Enqueue(InputEvent.Release(Key.LeftShift));
        scene.Step();
        Assert.Equal("wor", field.SelectedText);

        scene.Chord(Key.LeftControl, Key.X);
        Assert.Equal("hllo ", field.Text);
        Assert.Equal("wor", UiClipboard.Text);
        scene.Keys(Key.Home);
        scene.Chord(Key.LeftControl, Key.V);
        Assert.Equal("worhllo ", field.Text);
        // Typing over a selection replaces it, so selecting everything leaves just the new
        // character.
        scene.Chord(Key.LeftControl, Key.A);
        scene.Type("x");
        Assert.Equal("x", field.Text);
    }

    [Fact]
    public void Enter_submits_a_single_line_and_breaks_a_multi_line()
    {
        var (scene, field) = Focused();
        using var _ = scene;
        var log = new List<string>();
        // Both listeners write to one list so that their order is checked: submit comes before
        // end.
        field.OnSubmit.AddListener(t => log.Add("submit " + t));
        field.OnEndEdit.AddListener(t => log.Add("end " + t));
        scene.Type("abc");
        scene.Keys(Key.Enter);
        Assert.Equal(["submit abc", "end abc"], log);
        Assert.False(field.IsFocused);
        scene.Type("ignored");
        Assert.Equal("abc", field.Text);

        // The multi-line field gets its own scene. The name _ is a real variable here, so the
        // second scene needs another one to be disposed as well.
        var (other, notes) = Focused(multiLine: true);
        using var __ = other;
        other.Type("a");
        other.Keys(Key.Enter);
        other.Type("b");
        Assert.Equal("a\nb", notes.Text);
        Assert.True(notes.IsFocused);
    }

    [Fact]
    public void Clicking_elsewhere_ends_the_edit_and_the_placeholder_shows_only_when_empty()
    {
        var (scene, field) = Focused();
        using var _ = scene;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        Assert.True(field.IsFocused);
        // Focus alone does not hide the placeholder; the first character does.
        Assert.True(field.Placeholder!.Enabled);
        scene.Type("x");
        Assert.False(field.Placeholder.Enabled);

        scene.Click(new System.Numerics.Vector2(20, 20));
        Assert.False(field.IsFocused);
        Assert.Equal(["x"], ended);
    }

    [Fact]
    public void Text_set_by_code_keeps_to_the_limit_and_notifies_unless_asked_not_to()
    {
        using var scene = new UiScene();
        var field = WidgetFactory.CreateInputField(scene.Canvas.GameObject, "F", "");
        field.CharacterLimit = 3;
        var changes = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.Text = "1,234\n";
        Assert.Equal("1,2", field.Text);
        // The silent call already makes the text "xy", so the assignment after it changes nothing
        // and raises no event. The one entry left comes from "1,234\n" cut to three characters.
        field.SetTextWithoutNotify("xy");
        field.Text = "xy";
        Assert.Equal(["1,2"], changes);
    }

    [Fact]
    public void A_press_puts_the_caret_at_the_pointer_and_a_drag_selects()
    {
        var (scene, field) = Focused();
        using var _ = scene;
        scene.Type("abcdef");
        var layout = field.TextComponent!.Layout;
        var rect = field.TextComponent.RectTransform;
        // Gives a screen point just right of the character's cursor position and 5 units below it,
        // near enough to its left edge that a press puts the caret before that character.
        System.Numerics.Vector2 ScreenOf(int index)
        {
            var c = layout.Characters[index];
            var local = new System.Numerics.Vector2(c.CursorPosition.X + 0.1f, c.CursorPosition.Y - 5f);
            return System.Numerics.Vector2.Transform(local, rect.LocalToWorldMatrix);
        }
        scene.Click(ScreenOf(2));
        Assert.Equal(2, field.CaretPosition);
        // The drag runs from caret position 1 to 4, which takes in the characters at 1, 2 and 3.
        scene.Drag(ScreenOf(1), ScreenOf(4), steps: 3);
        Assert.Equal("bcd", field.SelectedText);
    }
}
