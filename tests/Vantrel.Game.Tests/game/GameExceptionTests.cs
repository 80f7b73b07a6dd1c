/*
 * Checks two small pieces of the game's shell: the exception dialog, from hidden panel through
 * shown texts to the button press that closes it, and the strings DebugManager gives for player
 * positions.
 */
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.ui;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

public class GameExceptionTests
{
    [Fact]
    public void The_exception_dialog_shows_its_texts_plainly_and_its_button_runs_the_callback_and_closes_it()
    {
        using var ui = new UiWorld();
        var canvas = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var dialog = Template.Load(ui.World, "UIPrefabs/Common/GameException")!.Instantiate(canvas).GetComponent<GameException>()!;
        ui.Host.Step();
        var panel = dialog._exceptionDialog!;
        // Instantiating the prefab and running a frame must leave the panel hidden until
        // ShowException is called.
        Assert.False(panel.ActiveSelf);
        var pressed = 0;

        dialog.ShowException("Save failed", "<b>disk</b> full", "OK", () => pressed++);

        Assert.True(panel.ActiveSelf);
        var content = panel.FindChild("Msg/Text_Content")!.GetComponent<Label>()!;
        Assert.Equal("<b>disk</b> full", content.Text);
        // With rich text off the tags in the message appear as typed, so an error text containing
        // markup stays readable.
        Assert.False(content.RichText);
        panel.FindChild("Msg/Btn_OK")!.GetComponent<Button>()!.Press();
        // One press runs the callback exactly once and also hides the panel.
        Assert.Equal(1, pressed);
        Assert.False(panel.ActiveSelf);
    }

    /// <summary>
    /// The short form is the first letter of the long one, so support gives "s".
    /// </summary>
    [Theory]
    [InlineData(MobaPlayerPosition.top, "top", "t")]
    [InlineData(MobaPlayerPosition.support, "support", "s")]
    [InlineData(MobaPlayerPosition.any, "any", "a")]
    public void Positions_are_named_by_their_value_and_its_first_letter(MobaPlayerPosition position, string name, string letter)
    {
        Assert.Equal(name, DebugManager.GetMobaPlayerPositionStr(position));
        Assert.Equal(letter, DebugManager.GetMobaPlayerPositionShortStr(position));
    }
}
