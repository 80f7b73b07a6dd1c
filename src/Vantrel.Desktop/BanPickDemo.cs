using System.Collections;
using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// Developer views of the ban/pick parts the game's own flow does not reach: "drag" finishes the phase of the first
/// match, puts it in its finished state and holds the Mid member's hero dragged half-way to the Support row.
/// </summary>
public static class BanPickDemo
{
    public static readonly string[] Views = ["drag"];

    public const string DragScreen = "BanPickDrag";

    public static IEnumerator HoldDrag(World world, UIHeroBanPick screen)
    {
        var phase = screen.Phase!;
        phase.EnterFinish();
        yield return null;
        var rows = screen.BlueRows;
        var from = Centre(rows[2]);
        var to = Vector2.Lerp(from, Centre(rows[4]), 0.6f) + new Vector2(40, 0);
        var height = world.ScreenSize.Y;
        world.Input.Enqueue(InputEvent.Move(from.X, height - from.Y));
        yield return null;
        world.Input.Enqueue(InputEvent.Down());
        yield return null;
        for (var i = 1; i <= 20; i++)
        {
            var at = Vector2.Lerp(from, to, i / 20f);
            world.Input.Enqueue(InputEvent.Move(at.X, height - at.Y));
            yield return null;
        }
    }

    private static Vector2 Centre(UIHeroBanPickMember row) => ((RectTransform)row._heroInfo!.Transform).ScreenRect.Center;
}
