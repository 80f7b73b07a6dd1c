/*
 * Places overlapping boxes around the screen centre and checks which names a raycast returns and
 * in what order. Each test builds a 1280x720 UiScene, whose middle is (640, 360), and changes the
 * scene step by step between casts. The expected lists run from the frontmost hit to the rearmost.
 */
using System.Numerics;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI;

public class RaycastTests
{
    [Fact]
    public void Results_come_front_to_back_by_canvas_order_then_hierarchy()
    {
        using var scene = new UiScene();
        var back = scene.Box("Back", null, Vector2.Zero, new Vector2(400, 400));
        scene.Box("Child", back.GameObject, Vector2.Zero, new Vector2(100, 100));
        scene.Box("Front", null, Vector2.Zero, new Vector2(200, 200));
        var top = UiBuilder.CreateCanvas("CanvasTop", sortingOrder: 10);
        scene.Box("Popup", top.GameObject, Vector2.Zero, new Vector2(50, 50));
        var below = UiBuilder.CreateCanvas("CanvasBelow", sortingOrder: -5);
        scene.Box("Backdrop", below.GameObject, Vector2.Zero, new Vector2(1000, 600));

        // All five boxes cover the centre. Canvas order decides first (10, then the default
        // canvas, then -5); within a canvas, children come before their parent and later siblings
        // before earlier ones.
        Assert.Equal(["Popup", "Front", "Child", "Back", "Backdrop"], scene.RaycastNames(640, 360));
        // Only half-widths above 150 reach this point: 200 for Back and 500 for Backdrop.
        Assert.Equal(["Back", "Backdrop"], scene.RaycastNames(640 + 150, 360));

        // The move carries Child along, so both pass in front of Front.
        back.SetAsLastSibling();
        Assert.Equal(["Popup", "Child", "Back", "Front", "Backdrop"], scene.RaycastNames(640, 360));
    }

    [Fact]
    public void Masks_hide_children_outside_them_and_nested_masks_intersect()
    {
        using var scene = new UiScene();
        var outer = scene.Box("Outer", null, Vector2.Zero, new Vector2(200, 200));
        outer.GameObject.AddComponent<Mask>();
        // Outer spans x 540 to 740 and Inner 640 to 840, so Content can be hit only between 640
        // and 740.
        var inner = scene.Box("Inner", outer.GameObject, new Vector2(100, 0), new Vector2(200, 200));
        inner.GameObject.AddComponent<Mask>();
        scene.Box("Content", inner.GameObject, Vector2.Zero, new Vector2(600, 600));

        // Inside both masks.
        Assert.Equal(["Content", "Inner", "Outer"], scene.RaycastNames(640 + 50, 360));
        // Inside the inner mask only: clipped by the outer one.
        Assert.Empty(scene.RaycastNames(640 + 150, 360));
        // Inside the outer mask only: the inner mask's subtree is cut.
        Assert.Equal(["Outer"], scene.RaycastNames(640 - 50, 360));
    }

    [Fact]
    public void Raycast_target_off_canvas_groups_and_inactive_objects_let_the_pointer_through()
    {
        using var scene = new UiScene();
        var panel = scene.Box("Panel", null, Vector2.Zero, new Vector2(400, 400));
        var icon = scene.Box("Icon", panel.GameObject, Vector2.Zero, new Vector2(100, 100));
        var label = scene.Box("Label", panel.GameObject, Vector2.Zero, new Vector2(100, 100));
        label.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        Assert.Equal(["Icon", "Panel"], scene.RaycastNames(640, 360));

        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        Assert.Empty(scene.RaycastNames(640, 360));

        var own = icon.GameObject.AddComponent<CanvasGroup>();
        // Icon's own group cuts it off from the panel's setting, so it is hit while Panel is not.
        own.IgnoreParentGroups = true;
        Assert.Equal(["Icon"], scene.RaycastNames(640, 360));

        // Zero alpha does not stop raycasts; BlocksRaycasts alone brings Panel back.
        group.Alpha = 0f;
        group.BlocksRaycasts = true;
        Assert.Equal(["Icon", "Panel"], scene.RaycastNames(640, 360));

        icon.GameObject.SetActive(false);
        Assert.Equal(["Panel"], scene.RaycastNames(640, 360));
        scene.Canvas.GameObject.GetComponent<GraphicRaycaster>()!.Enabled = false;
        Assert.Empty(scene.RaycastNames(640, 360));
    }
}
