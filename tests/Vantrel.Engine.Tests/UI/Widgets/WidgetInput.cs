using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI.Widgets;

/// <summary>Pointer and keyboard input for widget tests, in screen points (y up), each action stepped through frames.</summary>
internal static class WidgetInput
{
    public static Vector2 CentreOf(object widget) => ((RectTransform)((Engine.Scene.Component)widget).Transform).ScreenRect.Center;

    public static void Click(this UiScene scene, Vector2 point)
    {
        scene.Move(point.X, point.Y);
        scene.Down();
        scene.Up();
        scene.Step();
    }

    /// <summary>Presses at one point, moves to another in steps (a frame each) and releases there.</summary>
    public static void Drag(this UiScene scene, Vector2 from, Vector2 to, int steps = 5, bool release = true)
    {
        scene.Move(from.X, from.Y);
        scene.Down();
        scene.Step();
        for (var i = 1; i <= steps; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)steps);
            scene.Move(at.X, at.Y);
            scene.Step();
        }
        if (release)
        {
            scene.Up();
            scene.Step();
        }
    }

    public static void Type(this UiScene scene, string text)
    {
        scene.World.Input.Enqueue(InputEvent.Typed(text));
        scene.Step();
    }

    public static void Keys(this UiScene scene, params Key[] keys)
    {
        foreach (var key in keys)
        {
            scene.World.Input.Enqueue(InputEvent.Press(key));
            scene.World.Input.Enqueue(InputEvent.Release(key));
        }
        scene.Step();
    }

    /// <summary>Holds a modifier around a key, all within one frame.</summary>
    public static void Chord(this UiScene scene, Key modifier, Key key)
    {
        scene.World.Input.Enqueue(InputEvent.Press(modifier));
        scene.World.Input.Enqueue(InputEvent.Press(key));
        scene.World.Input.Enqueue(InputEvent.Release(key));
        scene.World.Input.Enqueue(InputEvent.Release(modifier));
        scene.Step();
    }
}
