/*
 * Checks the dialog and toast services of a booted game through the objects they create. Buttons
 * are found by their flag names under the dialog, and a press must both pass that flag to the
 * callback and remove the dialog.
 */
using VantrelFramework.Runtime;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class FrameworkServiceTests
{
    /// <summary>
    /// Flags are paired with labels in flag order, not in the order they were written: No, Yes and
    /// None give None "a", Yes "b" and No "c". When the labels run out no more buttons are made, so
    /// OK and Cancel with one label give just OK.
    /// </summary>
    [Theory]
    [InlineData(DialogResult.OK | DialogResult.Cancel, new[] { "Yes please", "No" }, new[] { "OK", "Cancel" })]
    [InlineData(DialogResult.OK | DialogResult.Cancel, new[] { "Fine" }, new[] { "OK" })]
    [InlineData(DialogResult.No | DialogResult.Yes | DialogResult.None, new[] { "a", "b", "c" }, new[] { "None", "Yes", "No" })]
    public void The_dialog_makes_one_button_per_flag_in_flag_order_while_labels_last(DialogResult buttons, string[] labels, string[] made)
    {
        using var ui = new UiWorld(boot: true);

        var dialog = VantrelGame.Game.Dialog!.Show("Title", "Text", buttons, null, labels)!;

        var row = dialog.FindChild("Panel/DialogBtn")!;
        Assert.Equal(made, row.Children.Select(c => c.Name));
        Assert.Equal(labels.Take(made.Length), row.Children.Select(c => c.FindChild("Text")!.GetComponent<Vantrel.Engine.UI.Label>()!.Text));
    }

    [Fact]
    public void A_dialog_button_answers_and_removes_the_dialog()
    {
        using var ui = new UiWorld(boot: true);
        var answers = new List<DialogResult>();
        var dialog = VantrelGame.Game.Dialog!.Show("Title", "Text", DialogResult.Yes | DialogResult.No, answers.Add, "Yes", "No")!;

        dialog.FindChild("Panel/DialogBtn/No")!.GetComponent<Vantrel.Engine.UI.Button>()!.Press();
        // The removal is checked after a frame has passed.
        ui.Host.Step();

        Assert.Equal([DialogResult.No], answers);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void A_toast_rises_for_a_second_and_the_same_text_is_not_shown_twice_meanwhile()
    {
        using var ui = new UiWorld(boot: true);
        var toast = VantrelGame.Game.Toast!;

        toast.MakeText("Saved");
        // Dropped because the same text is still showing; once the 70 frames below have cleared
        // it, it is accepted again.
        toast.MakeText("Saved");
        toast.MakeText("Signed");

        Assert.Equal(["Saved", "Signed"], toast.Showing);
        ui.Host.Step(70);
        Assert.Empty(toast.Showing);
        toast.MakeText("Saved");
        Assert.Equal(["Saved"], toast.Showing);
    }
}
