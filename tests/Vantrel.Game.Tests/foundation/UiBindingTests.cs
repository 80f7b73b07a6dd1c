/*
 * Checks the small bindings between game code and UI controls: localized labels, click handlers
 * with sound, the cursor's choice of state, and pivot changes. Tests that need loaded text or
 * audio use a BootFixture and step it once before building their objects; the rest get by with an
 * empty WorldFixture. Controls are built in code and driven directly, by Press or by passing the
 * hovered objects to the cursor.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;
using VantrelGame;
using Launcher = VantrelGame.Game;

namespace Vantrel.Game.Tests.foundation;

public class UiBindingTests
{
    [Fact]
    public void AStaticLocalizerShowsTheTextOfItsKey()
    {
        using var boot = new BootFixture();
        // The first step lets the game start up, so that text and audio are ready before the
        // test's own objects appear.
        boot.Host.Step();
        var labelObject = new GameObject("title");
        var label = labelObject.AddComponent<Label>();
        var localizer = labelObject.AddComponent<StaticLocalizer>();
        localizer.Target = label;
        localizer.Key = "COMMON.LOADING";

        // The localizer fills its label during a frame, not when Key is assigned, so the text is
        // read after this step.
        boot.Host.Step();

        Assert.Equal("Loading...", label.Text);
    }

    [Fact]
    public void ALocalizerWithoutATargetIsReported()
    {
        using var boot = new BootFixture();
        boot.Host.Step();
        // Target stays unset on purpose; the error names the GameObject, which helps to find the
        // faulty one in a scene.
        new GameObject("orphan").AddComponent<StaticLocalizer>();
        boot.Host.Step();
        Assert.Contains("orphan has a null Target Localization.", boot.Errors);
    }

    [Fact]
    public void BindingAClickTwiceLeavesOneSoundAndOneAction()
    {
        using var boot = new BootFixture();
        boot.Host.Step();
        var button = new GameObject("button").AddComponent<Button>();
        var clicks = 0;
        var audio = Launcher.Audio!;

        button.OnClickWithAudio(audio.PlayAudioEffectButtonEvent, AudioEnum.click1, () => clicks++);
        // The second binding replaces the first. If it were added instead, one press would count
        // two clicks.
        button.OnClickWithAudio(audio.PlayAudioEffectButtonEvent, AudioEnum.click1, () => clicks++);
        boot.Host.Step();
        button.Press();

        Assert.Equal(1, clicks);
        var group = audio.SoundGroups.Single(g => g!.SoundModuleType == SoundModuleType.UISound)!;
        // One playing agent in the UI sound group shows that the press started a single sound.
        Assert.Single(group.Agents);
        Assert.True(group.Agents[0].IsPlaying);
    }

    [Fact]
    public void CursorFollowsTheInteractableControlUnderThePointer()
    {
        using var world = new WorldFixture();
        var button = new GameObject("button");
        button.AddComponent<Button>();
        var text = new GameObject("text");
        text.SetParent(button);
        var plain = new GameObject("plain");
        var cursor = new CursorManager();

        // The text has no control of its own; the cursor finds the Button on its parent, so
        // hovering over a label counts as hovering over the button.
        cursor.Update([text]);
        Assert.Equal(CursorState.Clickable, cursor.ShownState);

        button.AddComponent<CursorOptions>().state = CursorState.Draging;
        var other = new GameObject("other");
        other.AddComponent<Button>();
        // CursorOptions on the control takes precedence over the Clickable state that a button
        // gives by default.
        other.AddComponent<CursorOptions>().state = CursorState.Draging;
        cursor.Update([other]);
        Assert.Equal(CursorState.Draging, cursor.ShownState);

        cursor.Update([plain]);
        Assert.Equal(CursorState.Normal, cursor.ShownState);

        // A state set on the manager outranks the Draging option that the button has by now. With
        // nothing under the pointer, the cursor shows Normal again.
        cursor.State = CursorState.Tooltip;
        cursor.Update([text]);
        Assert.Equal(CursorState.Tooltip, cursor.ShownState);
        Assert.Equal(new Vector2(13f, 9f), cursor.ShownHotspot);
        cursor.Update([]);
        Assert.Equal(CursorState.Normal, cursor.ShownState);
    }

    [Fact]
    public void ANonInteractableControlGivesNoClickableCursor()
    {
        using var world = new WorldFixture();
        var button = new GameObject("button");
        // The button is still found under the pointer, but a disabled one is treated like a plain
        // object.
        button.AddComponent<Button>().Interactable = false;
        var cursor = new CursorManager();
        cursor.Update([button]);
        Assert.Equal(CursorState.Normal, cursor.ShownState);
    }

    [Fact]
    public void ChangingThePivotKeepsTheRectangleInPlace()
    {
        using var world = new WorldFixture();
        var rect = new GameObject("rect").AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(200f, 100f);
        rect.LocalPosition = new Vector3(10f, 20f, 3f);

        // Position must shift by pivot change times size: from the centre pivot, x is 10 + (0 -
        // 0.5) * 200 = -90 and y is 20 + (1 - 0.5) * 100 = 70. Depth stays at 3.
        rect.changePivot(new Vector2(0f, 1f));

        Assert.Equal(new Vector2(0f, 1f), rect.Pivot);
        Assert.Equal(new Vector3(-90f, 70f, 3f), rect.LocalPosition);
    }
}
