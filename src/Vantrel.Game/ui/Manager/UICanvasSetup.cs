using Vantrel.Engine.Cameras;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Builds the scene objects the screen manager looks for: the normal canvas with its backdrop, the backdrop camera
/// with its blur (everything below the top canvas),
/// the top canvas, the UI camera and the event system.
/// </summary>
public static class UICanvasSetup
{
    public const int NormalOrder = 0;
    public const float BlurSize = 6f;
    public const float BlackSize = 0.55f;
    public const int TopOrder = 20;

    // Quick enough that a pop-up's backdrop has settled before the player reads it.
    public const float BackdropSpeed = 8f;

    public static void Build()
    {
        var camera = new GameObject("UICamera") { Tag = UIManager.UICameraTag }.AddComponent<UiCamera>();
        var backdrop = new GameObject("BackdropCamera");
        var blur = backdrop.AddComponent<BackdropBlur>();
        blur.BlurSize = BlurSize;
        blur.BlackSize = BlackSize;
        blur.DrawOrderLimit = TopOrder;
        blur.Enabled = false;
        var backdropCamera = backdrop.AddComponent<UiCamera>();
        var normal = UiBuilder.CreateCanvas(UIManager.NormalCanvasName, NormalOrder);
        normal.GameObject.SetActive(false);
        normal.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        normal.WorldCamera = camera;
        var background = normal.GameObject.AddComponent<UIBackground>();
        background.backgroundCamera = backdropCamera;
        background._speed = BackdropSpeed;
        normal.GameObject.SetActive(true);
        var top = UiBuilder.CreateCanvas(UIManager.TopCanvasName, TopOrder);
        top.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        top.WorldCamera = camera;
        UiBuilder.CreateEventSystem(UIManager.EventSystemName);
    }
}
