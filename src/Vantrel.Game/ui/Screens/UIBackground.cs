/*
 * Switches the normal canvas between plain display and display through the backdrop camera.
 * OnCreate turns that camera off and reads the blur component's configured sizes as targets;
 * SetBackground then applies a type, and OnFrame eases the sizes toward those targets while the
 * blur is enabled. ClearBackground disables the blur and has UIManager put the canvas back on the
 * UI camera.
 */
using Vantrel.Engine.Cameras;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// On the normal canvas: while a pop-up is open, the normal layer is shown through the backdrop camera, blurred
/// and darkened, and takes no pointer input.
/// </summary>
public sealed class UIBackground : Component
{
    public enum Type
    {
        None = 0,
        Scene = 1,
        Movie = 2,
    }

    public UiCamera? backgroundCamera;
    public float _speed = 1f;

    private Canvas? mCanvas;
    private BackdropBlur? mBackgroundImageBlur;
    private float _targetBlursize;
    private float _targetBlackSize;

    public BackdropBlur? BlurEffect => mBackgroundImageBlur;

    protected override void OnCreate()
    {
        mCanvas = GetComponent<Canvas>();
        if (backgroundCamera != null)
        {
            Utility.SetActive(backgroundCamera.GameObject, false);
            mBackgroundImageBlur = backgroundCamera.GetComponent<BackdropBlur>();
        }
        // The targets must be read before SetBackground first runs, because it overwrites both
        // sizes with the start values of the fade.
        if (mBackgroundImageBlur != null)
        {
            _targetBlursize = mBackgroundImageBlur.BlurSize;
            _targetBlackSize = mBackgroundImageBlur.BlackSize;
        }
    }

    protected override void OnFrame()
    {
        if (mBackgroundImageBlur is not { Enabled: true } blur)
        {
            return;
        }
        // Each frame closes a fraction of the remaining gap, so the fade slows near its end: at
        // speed 1 and a 0.02 s frame, a BlackSize of 1 with target 0.45 becomes 0.989.
        var step = _speed * World.Clock.DeltaTime;
        blur.BlurSize += (_targetBlursize - blur.BlurSize) * step;
        blur.BlackSize += (_targetBlackSize - blur.BlackSize) * step;
    }

    /// <summary>Switches the backdrop; only the screen manager calls it, skipping a type already applied.</summary>
    public void SetBackground(Type type)
    {
        // The camera goes off for whatever type comes in; only the Scene case turns it on again.
        if (backgroundCamera != null)
        {
            Utility.SetActive(backgroundCamera.GameObject, false);
        }
        var raycaster = GetComponent<GraphicRaycaster>();
        switch (type)
        {
            case Type.Scene:
                if (mCanvas != null)
                {
                    mCanvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
                    mCanvas.WorldCamera = backgroundCamera;
                }
                if (backgroundCamera != null)
                {
                    Utility.SetActive(backgroundCamera.GameObject, true);
                }
                // Only a disabled blur is reset to its start values, so applying Scene while it is
                // already enabled does not restart the fade.
                if (mBackgroundImageBlur is { Enabled: false } blur)
                {
                    blur.Enabled = true;
                    blur.BlurSize = 0f;
                    blur.BlackSize = 1f;
                }
                if (raycaster != null)
                {
                    raycaster.Enabled = false;
                }
                break;
            case Type.None:
                if (raycaster != null)
                {
                    raycaster.Enabled = true;
                }
                ClearBackground();
                break;
        }
    }

    public void ClearBackground()
    {
        if (mBackgroundImageBlur != null)
        {
            mBackgroundImageBlur.Enabled = false;
        }
        if (mCanvas != null)
        {
            UIManager.Instance?.SetupCanvasCamera(mCanvas);
        }
    }
}
