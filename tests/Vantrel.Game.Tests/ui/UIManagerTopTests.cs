/*
 * Tests the manager's popup layer: how popups cover each other, how the dimmed backdrop follows
 * them, and what Escape does. The newest popup sits on the top canvas, older ones wait on the
 * normal canvas, and the backdrop stays on until the last one goes. Escape goes to the frontmost
 * popup first; with none open, the main screen answers it with the pause menu. ClearAllUI ends
 * popups, stack and backdrop together.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class UIManagerTopTests
{
    [Fact]
    public void A_second_popup_pushes_the_first_down_and_hiding_it_brings_the_first_back()
    {
        using var ui = new UiWorld();
        var top = ui.Manager.GetCanvas(UIManager.CanvasType.top)!.GameObject;
        var normal = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        ui.ShowTop(UIModelName.Setting);
        var first = ui.Screen(UIModelName.Setting);
        Assert.Same(top, first.GameObject.Parent);

        ui.ShowTop(UIModelName.Pause);

        // The covered popup moves to the normal canvas, behind the backdrop, but stays active.
        // Hide is the last call it gets, and the recorder's Hide does not deactivate it.
        Assert.Same(normal, first.GameObject.Parent);
        Assert.True(first.GameObject.ActiveSelf);
        Assert.Equal(["Open", "Reopen", "Hide"], first.Calls);
        Assert.Equal(UIBackground.Type.Scene, ui.Manager.BackgroundState);

        ui.HideTop(UIModelName.Pause);

        // Closing the second popup moves the first back to the top canvas and reopens it, so it
        // keeps its state and needs no new argument.
        Assert.Same(top, first.GameObject.Parent);
        Assert.Equal("Reopen", first.Calls[^1]);
        Assert.Equal([first], ui.Manager.TopUI);
        // One popup is still open, so the backdrop must not switch off in between.
        Assert.Equal(UIBackground.Type.Scene, ui.Manager.BackgroundState);
    }

    [Fact]
    public void The_backdrop_goes_off_with_the_last_popup_and_stays_for_other_hides()
    {
        using var ui = new UiWorld();
        var canvas = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var raycaster = canvas.GetComponent<Vantrel.Engine.UI.GraphicRaycaster>()!;
        var background = canvas.GetComponent<UIBackground>()!;
        ui.ShowTop(UIModelName.Setting);
        // With the normal canvas's raycaster off, screens under a popup take no clicks. It has to
        // come back on with the last popup, or the game would stop responding.
        Assert.False(raycaster.Enabled);
        Assert.True(background.BlurEffect!.Enabled);

        // Hiding an ordinary screen runs through the same command entry but must not touch the
        // popup's backdrop.
        ui.Manager.Command(UIOperation.Hide, UIModelName.Team, UIManager.CanvasType.normal, null);
        Assert.Equal(UIBackground.Type.Scene, ui.Manager.BackgroundState);

        ui.HideTop(UIModelName.Setting);
        Assert.Equal(UIBackground.Type.None, ui.Manager.BackgroundState);
        Assert.True(raycaster.Enabled);
        Assert.False(background.BlurEffect.Enabled);
    }

    [Fact]
    public void The_backdrop_eases_toward_its_dimming_from_the_first_frame_on()
    {
        using var ui = new UiWorld();
        var blur = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject.GetComponent<UIBackground>()!.BlurEffect!;
        // Read before any popup is shown, because showing one resets BlackSize to 1 and the
        // configured target would be lost to the test.
        var target = blur.BlackSize;
        ui.ShowTop(UIModelName.Setting);
        Assert.Equal(1f, blur.BlackSize);
        ui.ShowTop(UIModelName.Pause);
        // Still 1, since no frame has been stepped: opening popups sets the start and only time
        // moves the value.
        Assert.Equal(1f, blur.BlackSize);

        // The backdrop's speed is quick, so that it has nearly settled by the time the player reads the pop-up.
        ui.Host.Step(15);
        // This is the share of the way from 1 to the target. With a target of 0.6, for example, a
        // value of 0.65 gives 0.35 / 0.4 = 0.875.
        Assert.InRange((1f - blur.BlackSize) / (1f - target), 0.85f, 0.9f);

        ui.Host.Step(45);
        // After 60 frames in total the value has practically arrived, and the upper bound of 1
        // forbids overshooting the target.
        Assert.InRange((1f - blur.BlackSize) / (1f - target), 0.99f, 1f);
    }

    [Fact]
    public void Escape_closes_one_popup_at_a_time_frontmost_first()
    {
        using var ui = new UiWorld();
        ui.ShowTop(UIModelName.Setting);
        ui.ShowTop(UIModelName.Pause);
        var setting = ui.Screen(UIModelName.Setting);
        var pause = ui.Screen(UIModelName.Pause);

        ui.PressEscape();
        // One press removes one popup; Setting returns as the sole entry and is visible.
        Assert.Equal([setting], ui.Manager.TopUI);
        Assert.True(setting.GameObject.ActiveSelf);
        Assert.False(pause.GameObject.ActiveSelf);
        // Escape closes with a list as argument, recorded as Close and not as Close(null).
        Assert.Equal("Close", pause.Calls[^1]);

        ui.PressEscape();
        Assert.Empty(ui.Manager.TopUI);
        Assert.False(setting.GameObject.ActiveSelf);
        Assert.Equal(UIBackground.Type.None, ui.Manager.BackgroundState);
    }

    [Fact]
    public void Escape_closes_a_popup_over_the_next_day_screen_then_pauses_the_day_loop()
    {
        using var ui = new UiWorld();
        ui.ShowTop(UIModelName.NextDay);
        ui.ShowTop(UIModelName.Setting);
        var nextDay = ui.Screen<TestNextDayScreen>(UIModelName.NextDay);

        ui.PressEscape();
        Assert.False(ui.Screen(UIModelName.Setting).GameObject.ActiveSelf);
        // The first press is used up by the popup and must not reach the day screen as well.
        Assert.False(nextDay.PauseRequested);

        ui.PressEscape();
        // The day screen is a popup too, but Escape asks it to pause instead of closing it, so it
        // stays active.
        Assert.True(nextDay.PauseRequested);
        Assert.True(nextDay.GameObject.ActiveSelf);
    }

    [Fact]
    public void Escape_on_the_main_screen_opens_the_pause_menu_unless_a_blocking_screen_is_shown()
    {
        using var ui = new UiWorld();
        // The main screen is shown by a plain command, so TopUI is empty when Escape is first
        // pressed.
        ui.Manager.Command(UIOperation.Show, UIModelName.GameMain, UIManager.CanvasType.normal, null);

        ui.PressEscape();
        Assert.Equal([ui.Screen(UIModelName.Pause)], ui.Manager.TopUI);

        // The second press closes the pause menu again, so the key works as a toggle here.
        ui.PressEscape();
        Assert.Empty(ui.Manager.TopUI);

        // The loading screen is not a popup, yet while it is shown Escape must not open the pause
        // menu over it.
        ui.Manager.Command(UIOperation.Show, UIModelName.LoginLoading, UIManager.CanvasType.normal, null);
        ui.PressEscape();
        Assert.Empty(ui.Manager.TopUI);
    }

    [Fact]
    public void ClearAllUI_hides_stack_and_popups_and_switches_the_backdrop_off()
    {
        using var ui = new UiWorld();
        ui.ShowStack(UIModelName.Team);
        ui.ShowTop(UIModelName.Setting);

        ui.Manager.ClearAllUI();

        // Both lists must be emptied and both screens deactivated: a screen left active would stay
        // visible with no entry to close it through.
        Assert.Empty(ui.Manager.StackUI);
        Assert.Empty(ui.Manager.TopUI);
        Assert.False(ui.Screen(UIModelName.Team).GameObject.ActiveSelf);
        Assert.False(ui.Screen(UIModelName.Setting).GameObject.ActiveSelf);
        Assert.Equal(UIBackground.Type.None, ui.Manager.BackgroundState);
    }
}
