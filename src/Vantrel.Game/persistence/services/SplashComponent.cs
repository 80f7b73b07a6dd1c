using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>The splash: a canvas on the component's own object, switched on at creation and off by the launcher.</summary>
public sealed class SplashComponent : VantrelFrameworkComponent
{
    public const string CanvasName = "SplashCanvas";

    public GameObject? Canvas { get; private set; }

    public bool IsShowing => Canvas is { ActiveSelf: true };

    protected override void OnCreate()
    {
        base.OnCreate();
        Canvas = GameObject.FindChild(CanvasName) ?? CreateCanvas();
        Canvas.SetActive(true);
    }

    public void HideSplash() => Canvas?.SetActive(false);

    private GameObject CreateCanvas()
    {
        var canvas = new GameObject(CanvasName);
        canvas.SetParent(GameObject, keepWorldPose: false);
        return canvas;
    }
}
