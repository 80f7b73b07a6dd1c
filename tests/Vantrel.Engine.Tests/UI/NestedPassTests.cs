/*
 * Starts a hit test from inside a layout callback and checks that the layout pass around it still
 * finishes. ProbingLayout on the back canvas calls RaycastAll from ApplyLayout, while a second one
 * on a higher canvas only counts. One Step and one Draw, two frames in all, supply the numbers
 * compared at the end.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI;

/// <summary>Game code inside the layout pass that starts another pass over the canvases.</summary>
public class NestedPassTests
{
    /// <summary>Counts its layouts and, when asked, makes a hit test in the middle of one.</summary>
    private sealed class ProbingLayout : Component, ILayoutController
    {
        public bool HitTests;

        public int Layouts { get; private set; }

        public int Hits { get; private set; }

        public void ApplyLayout()
        {
            Layouts++;
            if (HitTests)
            {
                var results = new List<RaycastResult>();
                UiSystem.Of(World).RaycastAll(new Vector2(640, 360), results);
                Hits = results.Count;
            }
        }
    }

    [Fact]
    public void A_hit_test_made_during_layout_leaves_every_canvas_laid_out_and_drawn()
    {
        using var scene = new UiScene();
        var back = scene.Box("Back", null, Vector2.Zero, new Vector2(100, 100)).GameObject.AddComponent<ProbingLayout>();
        back.HitTests = true;
        var top = UiBuilder.CreateCanvas("CanvasTop", sortingOrder: 5);
        var front = scene.Box("Front", top.GameObject, Vector2.Zero, new Vector2(50, 50)).GameObject.AddComponent<ProbingLayout>();

        scene.Step();
        var drawn = scene.Draw().Commands.Count;

        Assert.Equal((2, 2), (back.Layouts, front.Layouts));
        // Both boxes are centred on (640, 360), so the probe finds one image on each canvas; Hits
        // keeps the latest probe only.
        Assert.Equal(2, back.Hits);
        Assert.Equal(2, drawn);
    }
}
