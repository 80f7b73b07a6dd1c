/*
 * Checks the path from raw SDL mouse records through SdlMouseEvents into the input queue, and from
 * there to button clicks. Feed builds a native record and passes it to the adapter, which queues
 * events at once; they take effect when a frame begins, through scene.Step or BeginFrame. Order
 * and position must survive even when several clicks fall within one frame.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Vantrel.Engine.Input;
using Vantrel.Engine.Tests.UI;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.Hosting;

public class SdlMouseEventsTests
{
    /// <summary>Feeds raw SDL_Event records (56 bytes, as SDL lays them out) to the adapter, as SDL's watch would.</summary>
    private static void Feed(SdlMouseEvents adapter, uint type, int x, int y, byte button = 1, uint direction = 0)
    {
        var sdlEvent = Marshal.AllocHGlobal(56);
        try
        {
            // AllocHGlobal does not clear memory, so stray bytes could otherwise be read as event
            // fields.
            for (var i = 0; i < 56; i++)
            {
                Marshal.WriteByte(sdlEvent, i, 0);
            }
            Marshal.WriteInt32(sdlEvent, 0, (int)type);
            // The layout depends on the type: a wheel record has its y amount at offset 20 and the
            // direction at 24, where button and motion records have x and y. For a wheel the x
            // argument is ignored.
            if (type == SdlMouseEvents.MouseWheel)
            {
                Marshal.WriteInt32(sdlEvent, 20, y);
                Marshal.WriteInt32(sdlEvent, 24, (int)direction);
            }
            else
            {
                Marshal.WriteByte(sdlEvent, 16, button);
                Marshal.WriteInt32(sdlEvent, 20, x);
                Marshal.WriteInt32(sdlEvent, 24, y);
            }
            adapter.Handle(sdlEvent);
        }
        finally
        {
            // The record is gone once Handle returns, so the adapter must have read what it needs
            // by then.
            Marshal.FreeHGlobal(sdlEvent);
        }
    }

    [Fact]
    public void A_press_and_release_inside_one_frame_click_where_they_happened()
    {
        using var scene = new UiScene();
        // Positions count from the centre of the screen at (640, 360), so the buttons are centred
        // on pixels (440, 360) and (840, 360).
        var left = scene.Box("Left", null, new Vector2(-200, 0), new Vector2(100, 40)).GameObject.AddComponent<Button>();
        var right = scene.Box("Right", null, new Vector2(200, 0), new Vector2(100, 40)).GameObject.AddComponent<Button>();
        var clicks = new List<string>();
        left.OnClick.AddListener(() => clicks.Add("Left"));
        right.OnClick.AddListener(() => clicks.Add("Right"));
        var adapter = new SdlMouseEvents(scene.World.Input);

        // Two taps on different buttons with no motion event between them, all before one frame runs.
        Feed(adapter, SdlMouseEvents.MouseButtonDown, 440, 360);
        Feed(adapter, SdlMouseEvents.MouseButtonUp, 440, 360);
        Feed(adapter, SdlMouseEvents.MouseButtonDown, 840, 360);
        Feed(adapter, SdlMouseEvents.MouseButtonUp, 840, 360);
        scene.Step();
        Assert.Equal(["Left", "Right"], clicks);

        // A press on one button released over the other clicks neither; the right button never clicks.
        Feed(adapter, SdlMouseEvents.MouseButtonDown, 440, 360);
        Feed(adapter, SdlMouseEvents.MouseMotion, 840, 360);
        Feed(adapter, SdlMouseEvents.MouseButtonUp, 840, 360);
        Feed(adapter, SdlMouseEvents.MouseButtonDown, 840, 360, button: 3);
        Feed(adapter, SdlMouseEvents.MouseButtonUp, 840, 360, button: 3);
        scene.Step();
        Assert.Equal(["Left", "Right"], clicks);
    }

    [Fact]
    public void Events_reach_the_queue_in_order_with_their_positions()
    {
        var input = new InputState();
        var adapter = new SdlMouseEvents(input);
        Feed(adapter, SdlMouseEvents.MouseMotion, 10, 20);
        Feed(adapter, SdlMouseEvents.MouseButtonDown, 10, 20, button: 3);
        // The release comes at a new position with no motion record before it, so the adapter must
        // queue a Move to (30, 40) ahead of the Up.
        Feed(adapter, SdlMouseEvents.MouseButtonUp, 30, 40, button: 3);
        Feed(adapter, SdlMouseEvents.MouseWheel, 0, 2);
        // Direction 1 flips the sign, so an amount of 1 arrives as Scroll(-1).
        Feed(adapter, SdlMouseEvents.MouseWheel, 0, 1, direction: 1);
        // Button 4 and the unhandled type 0x300 add nothing to the queue.
        Feed(adapter, SdlMouseEvents.MouseButtonDown, 30, 40, button: 4);
        Feed(adapter, 0x300, 0, 0);
        input.BeginFrame();
        Assert.Equal(
            [
                InputEvent.Move(10, 20),
                InputEvent.Down(PointerButton.Right),
                InputEvent.Move(30, 40),
                InputEvent.Up(PointerButton.Right),
                InputEvent.Scroll(2),
                InputEvent.Scroll(-1),
            ],
            input.FrameEvents);
        Assert.Equal(new Vector2(30, 40), input.PointerPosition);
        // Press and release are both seen, although they fell in the same frame.
        Assert.True(input.WasButtonPressed(PointerButton.Right) && input.WasButtonReleased(PointerButton.Right));
    }
}
