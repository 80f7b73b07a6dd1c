using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Builds the scene objects the screen manager looks for: the normal canvas with its backdrop, the backdrop layer,
/// the top canvas, the UI camera and the event system.
/// </summary>
public static class UICanvasSetup
{
    public const int NormalOrder = 0;
    public const int BackdropOrder = 10;
    public const int TopOrder = 20;

    public static void Build()
    {
        var camera = new GameObject("UICamera") { Tag = UIManager.UICameraTag }.AddComponent<UiCamera>();
        var backdrop = UiBuilder.CreateCanvas("Backdrop", BackdropOrder);
        backdrop.GameObject.GetComponent<GraphicRaycaster>()!.Enabled = false;
        var shadeRect = UiBuilder.CreateChild(backdrop.GameObject, "Shade").Stretch();
        var shade = shadeRect.GameObject.AddComponent<Image>();
        shade.Color = new Color(0.02f, 0.03f, 0.045f, 0f);
        shade.RaycastTarget = false;
        var blur = backdrop.GameObject.AddComponent<BackdropBlurEffect>();
        blur.shade = shade;
        blur.Enabled = false;
        var backdropCamera = backdrop.GameObject.AddComponent<UiCamera>();
        var normal = UiBuilder.CreateCanvas(UIManager.NormalCanvasName, NormalOrder);
        normal.GameObject.SetActive(false);
        normal.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        normal.WorldCamera = camera;
        normal.GameObject.AddComponent<UIBackground>().backgroundCamera = backdropCamera;
        normal.GameObject.SetActive(true);
        var top = UiBuilder.CreateCanvas(UIManager.TopCanvasName, TopOrder);
        top.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        top.WorldCamera = camera;
        UiBuilder.CreateEventSystem(UIManager.EventSystemName);
    }
}
