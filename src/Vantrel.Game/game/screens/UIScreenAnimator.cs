using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The one-shot animation of the splash and logo screens: the group fades in, holds and fades out over the
/// duration; the normalised time reaches 1 when it has played once. It restarts whenever it is shown.
/// </summary>
public sealed class UIScreenAnimator : Component
{
    public float _duration = 2.5f;
    public float _fade = 0.5f;
    public CanvasGroup? _group;

    private float _elapsed;

    public float NormalizedTime => _duration <= 0f ? 1f : _elapsed / _duration;

    protected override void OnShown()
    {
        _elapsed = 0f;
        Apply();
    }

    protected override void OnFrame()
    {
        _elapsed += World.Clock.UnscaledDeltaTime;
        Apply();
    }

    private void Apply()
    {
        if (_group == null)
        {
            return;
        }
        var fade = Math.Max(_fade, 0.0001f);
        _group.Alpha = Math.Clamp(Math.Min(_elapsed / fade, (_duration - _elapsed) / fade), 0f, 1f);
    }
}
