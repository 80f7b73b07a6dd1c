/*
 * Checks the message box through the manager, as a popup on the top canvas: its buttons, texts,
 * sound and callback. Open shows it with a title, text, button layout and callback, and Box
 * fetches the screen, which is reused from one opening to the next. Pressing a button hides the
 * box first and then runs the callback, an order that several tests depend on.
 */
using System.Numerics;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class MessageBoxTests
{
    /// <summary>
    /// The layout is typed as object because the tests pass it as an enum value, as its name and as
    /// a bare number.
    /// </summary>
    private static void Open(UiWorld ui, string title, string text, object buttons, UIDialog.UIDialogCallBack? callback) =>
        ui.ShowTop(UIModelName.Dialog, title, text, buttons, callback);

    private static UIDialog Box(UiWorld ui) => ui.Screen<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.top);

    [Fact]
    public void The_callback_runs_once_after_the_box_is_hidden()
    {
        using var ui = new UiWorld(boot: true);
        var answers = new List<(UIDialogBtnStat Result, bool Shown, int Popups)>();
        // The callback notes the box's state at the moment it runs. One entry with false and 0
        // shows that it ran once, after the box was hidden and had left the popup list.
        Open(ui, "Title", "Text", UIDialogBtnStat.ok_cancel, r => answers.Add((r, Box(ui).GameObject.ActiveSelf, ui.Manager.TopUI.Count)));

        Box(ui)._btnCancel!.Press();

        Assert.Equal([(UIDialogBtnStat.cancel, false, 0)], answers);
        Assert.Equal(UIBackground.Type.None, ui.Manager.BackgroundState);
    }

    [Fact]
    public void A_press_plays_the_click_once()
    {
        using var ui = new UiWorld(boot: true);
        Open(ui, "", "Text", UIDialogBtnStat.ok, null);

        Box(ui)._btnConfirm!.Press();

        // Counts the agents playing in the UI sound group, so a click played twice would show up
        // as a second agent.
        var agents = VantrelGame.Game.Audio!.SoundGroups.Single(g => g!.SoundModuleType == SoundModuleType.UISound)!.GameObject.GetComponentsInChildren<SoundAgentHelper>();
        Assert.Single(agents, a => a.IsPlaying);
    }

    /// <summary>
    /// A single button sits in the centre; with both shown, cancel goes to -120 and confirm mirrors
    /// it at 120.
    /// </summary>
    [Theory]
    [InlineData(UIDialogBtnStat.ok, false, true, 0f)]
    [InlineData(UIDialogBtnStat.cancel, true, false, 0f)]
    [InlineData(UIDialogBtnStat.ok_cancel, true, true, -120f)]
    public void The_layout_shows_and_places_the_buttons(UIDialogBtnStat layout, bool cancelShown, bool okShown, float cancelX)
    {
        using var ui = new UiWorld();
        Open(ui, "Title", "Text", layout.ToString(), null);

        var box = Box(ui);
        Assert.Equal(cancelShown, box._btnCancel!.GameObject.ActiveSelf);
        Assert.Equal(okShown, box._btnConfirm!.GameObject.ActiveSelf);
        if (cancelShown)
        {
            Assert.Equal(new Vector2(cancelX, 0f), ((RectTransform)box._btnCancel.Transform).AnchoredPosition);
        }
        if (okShown)
        {
            Assert.Equal(new Vector2(-cancelX, 0f), ((RectTransform)box._btnConfirm.Transform).AnchoredPosition);
        }
    }

    [Fact]
    public void A_second_opening_replaces_content_and_callback_and_a_bad_layout_keeps_the_buttons()
    {
        using var ui = new UiWorld();
        var first = 0;
        var second = 0;
        Open(ui, "One", "First", UIDialogBtnStat.cancel, _ => first++);
        // 7 is the bad layout: the buttons stay as the first opening left them, with cancel alone.
        // The empty title hides the line, and the new callback replaces the old one, which must
        // not run.
        Open(ui, "", "Second", 7, _ => second++);

        var box = Box(ui);
        Assert.Equal("Second", box._content!.Text);
        Assert.False(box._line!.ActiveSelf);
        Assert.False(box._btnConfirm!.GameObject.ActiveSelf);
        box._btnCancel!.Press();
        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void A_callback_may_open_the_box_again_with_new_content()
    {
        using var ui = new UiWorld();
        Open(ui, "Sure?", "Delete the save", UIDialogBtnStat.ok_cancel, result =>
        {
            if (result == UIDialogBtnStat.ok)
            {
                // Reopening from inside the callback works because the box is already hidden by
                // then. If hiding came after the callback, it would close the new content again.
                Open(ui, "Done", "Deleted", UIDialogBtnStat.ok, null);
            }
        });

        Box(ui)._btnConfirm!.Press();

        Assert.True(Box(ui).GameObject.ActiveSelf);
        Assert.Equal("Deleted", Box(ui)._content!.Text);
        Assert.Equal([Box(ui)], ui.Manager.TopUI);
    }
}
