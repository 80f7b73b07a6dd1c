using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;

namespace Vantrel.Desktop;

/// <summary>
/// A scene to look at the UI toolkit in the window: the canvases, the event system and the UI camera the
/// screens expect, and the demo panel from its template (sliced frame, filled bars, wrapped Latin and CJK
/// rich text, a button with hover and press colours, a masked area).
/// </summary>
public static class UiDemoScene
{
    public const string TemplatePath = "UIDemo/DemoPanel";

    public static GameObject Build(World world)
    {
        world.MakeCurrent();
        ComponentRegistry.RegisterAssembly(typeof(UiDemoScene).Assembly);
        SpriteCatalog.Of(world).Register(UiDemoArt.Folder, UiDemoArt.Create());

        var camera = new GameObject("UICamera") { Tag = "UICamera" };
        var uiCamera = camera.AddComponent<UiCamera>();
        var canvas = UiBuilder.CreateCanvas("Canvas");
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = uiCamera;
        var top = UiBuilder.CreateCanvas("CanvasTop", sortingOrder: 10);
        top.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        top.WorldCamera = uiCamera;
        UiBuilder.CreateEventSystem();

        var template = Template.Load(world, TemplatePath)
            ?? throw new InvalidOperationException($"The demo template {TemplatePath} is missing.");
        return template.Instantiate(canvas.GameObject);
    }
}
