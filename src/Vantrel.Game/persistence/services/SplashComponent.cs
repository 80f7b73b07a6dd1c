using Vantrel.Engine.Scene;
using VantrelFramework.Runtime.Ads;

namespace VantrelFramework.Runtime;

/// <summary>
/// The splash: a canvas on the component's own object, switched on at creation and off by the launcher. Before
/// the first scene it also starts the advertising library, with a landscape splash advert where one is set.
/// </summary>
public sealed class SplashComponent : VantrelFrameworkComponent
{
    public const string CanvasName = "SplashCanvas";

    private static readonly PerWorld<AdsInitState> States = new();

    public GameObject? Canvas { get; private set; }

    public bool IsShowing => Canvas is { ActiveSelf: true };

    public static AdConfig? s_AdConfig => States.Current?.AdConfig;

    public static bool AdInitSuccess => States.Current?.InitSuccess ?? false;

    public static InitListener? s_AdNetworkInitListener => States.Current?.NetworkInitListener;

    protected override void OnCreate()
    {
        base.OnCreate();
        Canvas = GameObject.FindChild(CanvasName) ?? CreateCanvas();
        Canvas.SetActive(true);
    }

    public void HideSplash() => Canvas?.SetActive(false);

    /// <summary>Run once the platform is installed and before the first scene loads.</summary>
    public static void RuntimeInitializeLoad() => InitAds();

    public static void InitAds()
    {
        if (States.Current is { } state)
        {
            AdsInitialisation.Run(state, Orientation.Horizontal);
        }
    }

    private GameObject CreateCanvas()
    {
        var canvas = new GameObject(CanvasName);
        canvas.SetParent(GameObject, keepWorldPose: false);
        return canvas;
    }
}
