/*
 * Follows the save screen from opening to its continuation, with a fake save system whose progress
 * and outcome the tests control. The screen waits briefly, starts the save, shows its progress and
 * then ends in one of three ways: a success message, a quit request or a failure box. Tests
 * therefore step past the wait before calling Finish, then step again to let the screen react.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class SaveProgressTests : IDisposable
{
    private readonly UiWorld _ui = new(boot: true);
    private readonly FakeSaveSystem _save = new();

    /// <summary>
    /// The source is static, so Dispose resets it; otherwise later tests would reach this test's
    /// fake.
    /// </summary>
    public SaveProgressTests() => UISaveLoadProgress.SaveSystemSource = () => _save;

    public void Dispose()
    {
        UISaveLoadProgress.SaveSystemSource = static () => null;
        _ui.Dispose();
    }

    private UISaveLoadProgress Open(bool quit, List<string> events)
    {
        _ui.ShowTop(UIModelName.SaveLoadProgress, quit);
        var screen = _ui.Screen<UISaveLoadProgress>(UIModelName.SaveLoadProgress, UIManager.CanvasType.top);
        // Records whether the screen was still visible when play continued, so "continued hidden"
        // proves that hiding came first.
        screen._onSaveComplete = () => events.Add("continued " + (screen.GameObject.ActiveSelf ? "shown" : "hidden"));
        return screen;
    }

    /// <summary>
    /// Truncating keeps 0.999 at 99%, so 100% is not shown early; 1.2 is capped.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.999f, "99%")]
    [InlineData(1.2f, "100%")]
    public void The_percentage_is_truncated_and_never_above_a_hundred(float progress, string text)
    {
        Assert.Equal(text, UISaveLoadProgress.PercentText(progress));
    }

    [Fact]
    public void The_bar_follows_the_save_after_its_first_tenth_of_a_second()
    {
        var screen = Open(false, new List<string>());
        _save.CurrentOperationProgress = 0.5f;
        // Two frames are still within the initial wait: no save has started, and the progress
        // already set to 0.5 is not shown yet.
        _ui.Host.Step(2);
        Assert.Equal("0%", screen.ProcessText!.Text);
        Assert.Equal(0, _save.Saves);

        _ui.Host.Step(10);

        Assert.Equal(1, _save.Saves);
        Assert.Equal("50%", screen.ProcessText.Text);
    }

    [Fact]
    public void A_successful_save_says_so_for_a_second_then_hides_the_screen_and_the_game_goes_on()
    {
        var events = new List<string>();
        var screen = Open(false, events);
        _ui.Host.Step(10);

        _save.Finish(failed: false);
        _ui.Host.Step(10);
        // The message is up but the screen has not closed; the 60 further frames below let its
        // display time run out.
        Assert.Equal(("Game saved.", "100%"), (screen._text!.Text, screen.ProcessText!.Text));
        Assert.True(screen.GameObject.ActiveSelf);
        Assert.Empty(events);

        _ui.Host.Step(60);
        Assert.Equal(["continued hidden"], events);
        Assert.False(screen.QuitRequested);
        Assert.Empty(_ui.Manager.TopUI);
    }

    [Fact]
    public void Saving_to_quit_asks_to_quit_before_hiding_and_continuing()
    {
        var events = new List<string>();
        var screen = Open(true, events);
        _ui.Host.Step(10);

        _save.Finish(failed: false);
        // Ten frames are enough here, unlike after a normal save, so quitting does not wait for
        // the success message to time out.
        _ui.Host.Step(10);

        Assert.True(screen.QuitRequested);
        Assert.Equal(["continued hidden"], events);
    }

    [Fact]
    public void A_failed_save_never_quits_and_reports_the_failure_before_continuing()
    {
        var events = new List<string>();
        var screen = Open(true, events);
        _ui.Host.Step(10);

        _save.Finish(failed: true);
        _ui.Host.Step(10);

        Assert.False(screen.QuitRequested);
        Assert.False(screen.GameObject.ActiveSelf);
        // The screen is already hidden, but continuing waits until the player confirms the failure
        // box.
        Assert.Empty(events);
        var box = _ui.Screen<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.top);
        Assert.Equal([box], _ui.Manager.TopUI);
        Assert.StartsWith("The game could not be saved", box._content!.Text);

        box._btnConfirm!.Press();
        Assert.Equal(["continued hidden"], events);
    }
}
