/*
 * Animates the fill of two images from the world's clock and shows a running count of button
 * presses; an unset field just leaves its part out.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace Vantrel.Desktop;

/// <summary>Moves the demo's bars and counts the presses of its button.</summary>
public sealed class UiDemoBehaviour : Component
{
    public Image? Bar;
    public Image? Ring;
    public Button? Button;
    public Label? Counter;

    private int _presses;

    protected override void OnStart() => Button?.OnClick.AddListener(() =>
    {
        _presses++;
        if (Counter != null)
        {
            Counter.SetMarkup($"Pressed <b>{_presses}</b>");
        }
    });

    protected override void OnFrame()
    {
        var time = (float)World.Clock.UnscaledTime;
        if (Bar != null)
        {
            // Swings between 0.1 and 1.
            Bar.FillAmount = 0.55f + 0.45f * MathF.Sin(time * 0.8f);
        }
        if (Ring != null)
        {
            // Fills once per 4 units of clock time, then restarts: at 6, 1.5 % 1 gives 0.5.
            Ring.FillAmount = (time * 0.25f) % 1f;
        }
    }
}
