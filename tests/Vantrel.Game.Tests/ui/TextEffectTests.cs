/*
 * Tests two text effects, the typewriter on a Label and the word reveal on a RichTextLabel, by
 * stepping the host in frames of 0.05 seconds. The effects are set up while inactive, started with
 * StartEffect or ShowTypingEffect, and watched through the label, IsEnd and the OnEffectEnd
 * callback. Time passes only through Host.Step, so frame counts translate directly into seconds.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class TextEffectTests
{
    private const float Frame = 0.05f;

    /// <summary>
    /// The label is added after the effect component, which works because the object is still
    /// inactive; the effect finds both label and text once it is shown.
    /// </summary>
    private static UITextEffect Typist(UiWorld ui, string text) =>
        UiParts.Add<UITextEffect>(ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, "Typist", (effect, node) =>
        {
            node.AddComponent<Label>();
            effect._textStr = text;
        });

    [Fact]
    public void Typing_ten_characters_takes_two_to_nine_steps_with_the_cursor_in_each_first_half()
    {
        using var ui = new UiWorld();
        // The number of typing steps differs between runs, so ten runs are held against bounds
        // instead of one exact figure.
        for (var run = 0; run < 10; run++)
        {
            var typist = Typist(ui, "0123456789");
            var label = typist.GetComponent<Label>()!;
            var ended = 0;
            typist.OnEffectEnd = () => ended++;
            typist.StartEffect();

            var frames = 0;
            var cursorFrames = 0;
            // The frame limit, 20 seconds of effect time, turns an effect that never ends into a
            // failed assertion instead of a hang.
            while (!typist.IsEnd && frames < 400)
            {
                // Read before stepping, so this counts the text that stood on the label during the
                // coming frame.
                cursorFrames += label.Text.EndsWith(UITextEffect.Cursor, StringComparison.Ordinal) ? 1 : 0;
                ui.Host.Step(1, Frame);
                frames++;
            }

            // In frames of 0.05 the range is 4 to 37 frames.
            Assert.InRange(frames * Frame, 0.2f, 1.85f);
            Assert.InRange(cursorFrames, 2, 8 * 2 + 1);
            Assert.Equal("0123456789", label.Text);
            // The callback must come exactly once per run, and the cursor must be gone from the
            // final text by then.
            Assert.Equal(1, ended);
            GameObject.Destroy(typist.GameObject);
        }
    }

    [Fact]
    public void Without_typing_or_while_hidden_the_whole_text_shows_at_once()
    {
        using var ui = new UiWorld();
        var typist = Typist(ui, "hello");
        var label = typist.GetComponent<Label>()!;

        typist.ShowTypingEffect(false, 0.1f, 0.1f);
        Assert.Equal("hello", label.Text);
        // Showing the text at once does not count as finishing: IsEnd stays false both here and
        // for the hidden object below.
        Assert.False(typist.IsEnd);

        typist._textStr = "again";
        typist.GameObject.SetActive(false);
        typist.StartEffect();
        Assert.Equal("again", label.Text);
        Assert.False(typist.IsEnd);
    }

    [Fact]
    public void An_empty_text_ends_at_once()
    {
        using var ui = new UiWorld();
        var typist = Typist(ui, "");
        typist.StartEffect();
        // One frame is stepped before the end is checked, so the test does not demand that
        // StartEffect itself sets IsEnd.
        ui.Host.Step(1, Frame);

        Assert.True(typist.IsEnd);
    }

    [Fact]
    public void The_word_reveal_shows_word_after_word_then_ends_half_a_second_later()
    {
        using var ui = new UiWorld();
        var reveal = UiParts.Add<UITextEffectPro>(ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, "Reveal", (effect, node) =>
        {
            node.AddComponent<RichTextLabel>();
            effect._textStr = "one two three";
        });
        var label = reveal.GetComponent<RichTextLabel>()!;
        var ended = false;
        reveal.OnEffectEnd = () => ended = true;

        reveal.StartEffect();
        // The first reading is taken before any step, to prove that the text starts fully hidden.
        var seen = new List<int> { label.MaxVisibleCharacters };
        for (var i = 0; i < 3; i++)
        {
            ui.Host.Step(2, Frame);
            seen.Add(label.MaxVisibleCharacters);
        }
        // Two frames, 0.1 seconds, reveal one word, and the count includes the spaces before it:
        // "one" is 3, "one two" is 7 and the whole text is 13.
        Assert.Equal([0, 3, 7, 13], seen);
        // Nine frames are 0.45 seconds, just short of the half second; two more make 0.55 and pass
        // it.
        ui.Host.Step(9, Frame);
        Assert.False(ended);
        ui.Host.Step(2, Frame);
        Assert.True(ended);
    }
}
