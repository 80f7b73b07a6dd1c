/*
 * Registers extra drawing systems with a world that has already drawn, and checks where their
 * output lands around the UI's quad. Each system emits a backdrop whose amount is its own order,
 * so the command list reads back as a sequence of marks.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Tests.UI;

/// <summary>The world's drawing systems, kept sorted between frames.</summary>
public class DrawSourcesTests
{
    /// <summary>Marks its place in the list with a backdrop of its own order.</summary>
    private sealed class MarkingSource(int order) : IWorldSystem, IDrawSource
    {
        public int DrawOrder => order;

        public void BuildDrawList(World world, DrawList list) => list.Backdrop(order, 1f);
    }

    [Fact]
    public void Sources_added_after_frames_were_drawn_join_the_next_frame_in_draw_order()
    {
        using var scene = new UiScene();
        scene.Box("Box", null, Vector2.Zero, new Vector2(10, 10));
        Assert.Equal(["quad"], Marks(scene.Draw()));

        // The higher order is added first, so registration order alone would put 2000 before 5.
        scene.World.AddSystem(new MarkingSource(2000));
        scene.World.AddSystem(new MarkingSource(5));
        Assert.Equal(["5", "quad", "2000"], Marks(scene.Draw()));
        // Drawing again with nothing added must give the same sequence, with no mark repeated.
        Assert.Equal(["5", "quad", "2000"], Marks(scene.Draw()));
    }

    private static List<string> Marks(DrawList list) =>
        list.Commands.Select(c => c.Kind == DrawCommandKind.Backdrop ? c.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture) : "quad").ToList();
}
