using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Input;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI;

/// <summary>A headless world with a canvas ("Canvas") and an event system, and pointer helpers in screen points (y up).</summary>
internal sealed class UiScene : IDisposable
{
    public UiScene(float width = 1280f, float height = 720f)
    {
        EngineLog.WriteToConsole = false;
        Host = HeadlessHost.CreateWithTemporaryData();
        World.ScreenSize = new Vector2(width, height);
        Canvas = UiBuilder.CreateCanvas("Canvas");
        Events = UiBuilder.CreateEventSystem();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public Canvas Canvas { get; }

    public EventSystem Events { get; }

    /// <summary>A point-anchored box (anchor and pivot at the centre of its parent unless given) with an image.</summary>
    public RectTransform Box(string name, GameObject? parent, Vector2 position, Vector2 size, bool image = true)
    {
        var rect = UiBuilder.CreateChild(parent ?? Canvas.GameObject, name);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        if (image)
        {
            rect.GameObject.AddComponent<Image>();
        }
        return rect;
    }

    public void Move(float x, float y) => World.Input.Enqueue(InputEvent.Move(x, World.ScreenSize.Y - y));

    public void Down() => World.Input.Enqueue(InputEvent.Down());

    public void Up() => World.Input.Enqueue(InputEvent.Up());

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>The draw list of one more frame.</summary>
    public DrawList Draw()
    {
        Host.BuildsDrawList = true;
        Host.Step();
        return Host.DrawList;
    }

    public List<string> RaycastNames(float x, float y)
    {
        var results = new List<RaycastResult>();
        Events.RaycastAll(new Vector2(x, y), results);
        return results.Select(r => r.GameObject.Name).ToList();
    }

    public void Dispose() => Host.Dispose();
}
